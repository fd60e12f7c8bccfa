namespace Lanternfall.Game.Tables;

/// <summary>A weighted list of pickups, named by pickup rows and by map pieces.</summary>
public sealed class BattleRandomItemConfig : RowAsset
{
    /// <summary>The entries.</summary>
    public List<BattleRandomItemElementConfig> randomItemElementList = [];

    private RandomWeight<BattleRandomItemElementConfig>? randomWeight;

    /// <summary>One entry drawn by weight; nothing when no weight is positive.</summary>
    public BattleRandomItemElementConfig? RandomItem() =>
        (randomWeight ??= new(randomItemElementList, entry => entry.weight)).RandomItem();
}

public sealed class BattleRandomItemElementConfig
{
    /// <summary>The pickup; empty for a blank.</summary>
    [Ref<BattleItemConfig>] public string battleItemId = "";

    /// <summary>Relative chance.</summary>
    public float weight;
}
