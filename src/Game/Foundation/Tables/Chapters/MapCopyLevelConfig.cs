namespace Lanternfall.Game.Tables;

/// <summary>The map copies.</summary>
public sealed class MapCopyLevelConfig() : ListTable<int, MapCopyLevelConfigElement>(row => row.chapter);

/// <summary>A row of <see cref="MapCopyLevelConfig"/>.</summary>
public sealed class MapCopyLevelConfigElement
{
    /// <summary>Key, from 1 to 3.</summary>
    [Positive] public int chapter;

    /// <summary>Title.</summary>
    public string chapterName = "";

    /// <summary>Background of its card.</summary>
    public LoadAssetReferenceSprite bgImg = new();

    /// <summary>The kinds of reward shown on its rule panel.</summary>
    public List<CurrencyType> rewardTypeList = [];

    /// <summary>Text of that panel.</summary>
    public string ruleDesc = "";

    /// <summary>First and last id of its star rewards; above 30 and its own.</summary>
    [Required, IdRange<LevelStarRewardConfig>] public List<int> starRewardIdRound = [];

    /// <summary>Price of an entry or sweep once the day's free ones are used.</summary>
    [Required, Price] public CurrencyCount noFreeCost = new();
}
