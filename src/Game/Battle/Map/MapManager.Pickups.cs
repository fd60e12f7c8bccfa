namespace Lanternfall.Game.Battle;

// The pickups on the ground, filed by chunk. Each knows its own entry, so that a magnet unfiles thousands at little cost.
public sealed partial class MapManager
{
    private readonly Dictionary<Cell, LinkedList<BattleItem>> battleItemMapList = [];

    /// <summary>The pickups that lie on the ground.</summary>
    public IEnumerable<BattleItem> BattleItems => battleItemMapList.Values.SelectMany(items => items);

    public void AddBattleItemToMap(BattleItem item)
    {
        if (!battleItemMapList.TryGetValue(item.MapCell, out var items)) battleItemMapList[item.MapCell] = items = [];
        item.MapEntry = items.AddLast(item);
    }

    public void RemoveBattleItemToMap(BattleItem item) => item.MapEntry?.List?.Remove(item.MapEntry);

    public void MagnetForBattleItems()
    {
        foreach (var item in BattleItems.Where(item => item.CanBeMagnet()).ToList()) Scene.GainBattleItem(item);
    }

    /// <summary>Pickups that came with a chunk, and are kept or already in flight, outlive it.</summary>
    private static void DestroySparingPickups(Node part)
    {
        foreach (var item in part.GetAllInChildren<BattleItem>()) item.Node.SetParent(Scene.entityLayer, keepWorldPosition: true);
        part.Destroy();
    }

    private void RecycleBattleItems(Cell cell)
    {
        if (!battleItemMapList.TryGetValue(cell, out var items)) return;
        foreach (var item in items.Where(item => item.itemConfig.autoRecycle).ToList())
        {
            RemoveBattleItemToMap(item);
            item.Node.Destroy();
        }
    }
}
