namespace Lanternfall.Game.Battle;

public sealed partial class BattleScene
{
    private const float ScatterRadius = 0.5f;

    /// <summary>Scatters pickups around a point, each worth <paramref name="value"/>.</summary>
    public void DropBattleItem(Vector2 pos, string itemId, int count, int value)
    {
        if (ConfigManager.Instance.BattleItemConfigData.Get(itemId) is not { } row) return;
        if (!row.prefab.IsValid)
        {
            Log.Error("未配置 BattleItemConfig.Prefab, id: " + itemId);
            return;
        }
        row.prefab.Load(this, template =>
        {
            for (var i = 0; i < count; i++)
                BattleItem.Place(template, entityLayer, pos, itemId, value).MoveTo(pos + ScatterRadius * Rng.InsideUnitCircle);
        });
    }

    /// <summary>Takes a pickup off the ground. It has its effect now, or when it has flown to the hero.</summary>
    public void GainBattleItem(BattleItem item)
    {
        if (item.IsDrop) return;
        item.Drop();
        MapManager.Instance.RemoveBattleItemToMap(item);
        if (item.itemConfig.isFlyToPlayer) item.FlyTo(Player.Node, Pick);
        else Pick();

        void Pick()
        {
            Player.OnPickItemBuff(item);
            Battle.AddItem(item.itemId, item.ItemValue);
            item.OpenItem();
        }
    }
}
