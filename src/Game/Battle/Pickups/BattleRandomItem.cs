namespace Lanternfall.Game.Battle;

/// <summary>A spot on a chunk where a pickup may lie.</summary>
public sealed class BattleRandomItem : Behaviour
{
    /// <summary>The list that it draws from.</summary>
    [Ref<BattleRandomItemConfig>] public string randomItemConfig = "";

    public BattleItem? battleItem;

    /// <summary>A pickup of a random list with its worth in this level; null for a blank, or without such a list.</summary>
    public static (BattleItemConfigElement Row, int Value)? Draw(string listId)
    {
        var config = ConfigManager.Instance;
        var id = config.BattleRandomItemConfigData.Get(listId)?.RandomItem()?.battleItemId;
        if (config.BattleItemConfigData.Get(id) is not { } row) return null;
        var ratio = row.mapCreateSelfRatio == 0 ? 1 : row.mapCreateSelfRatio;
        return (row, Maths.Floor(ratio * BattleManager.Instance.LevelData.GetDropBaseValue(row.id)));
    }

    protected override void OnFirstFrame()
    {
        if (Draw(randomItemConfig) is not var (row, value)) return;
        row.prefab.Load(this, template => battleItem = BattleItem.Place(template, Node, Node.Position, row.id, value));
    }
}
