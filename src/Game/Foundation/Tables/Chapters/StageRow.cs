namespace Lanternfall.Game.Tables;

/// <summary>What a main level and a map-copy level have in common.</summary>
public abstract class StageRow
{
    /// <summary>Key: chapter x 100 + level.</summary>
    public string id = "";

    /// <summary>Its chapter.</summary>
    [Positive] public int chapter;

    /// <summary>Its number within the chapter, from 1.</summary>
    [Positive] public int level;

    /// <summary>The battle that it plays.</summary>
    [Required, Ref<LevelConfig>] public string levelConfigId = "";

    /// <summary>Base attack of its monsters.</summary>
    public int enemyBaseAtk;

    /// <summary>Base defence of its monsters.</summary>
    public int enemyBaseDefence;

    /// <summary>Base life of its monsters.</summary>
    public int enemyBaseHp;

    /// <summary>Reward for passing, halved for a defeat after 180 seconds; also the fixed part of a sweep.</summary>
    [Unrolled] public List<CurrencyCount> passLevelRewardList = [];

    /// <summary>What its pickups are worth; 1 for those not listed.</summary>
    [UniqueBy(nameof(DropItemBaseValue.id))] public List<DropItemBaseValue> dropBaseValueList = [];

    /// <summary>Its three star goals, in order.</summary>
    [UniqueBy(nameof(ChapterLevelUnlockStarCondition.condition))]
    public List<ChapterLevelUnlockStarCondition> starConditionList = [];

    /// <summary>Rewards previewed on the entry screen.</summary>
    public List<CurrencyCount> rewardList = [];

    public static string IdOf(int chapter, int level) => (chapter * 100 + level).ToString();
}

/// <summary>The base value of one pickup in a level.</summary>
public sealed class DropItemBaseValue
{
    /// <summary>The pickup.</summary>
    [Required, Ref<BattleItemConfig>] public string id = "";

    /// <summary>One value, or the least and the most.</summary>
    public List<int> count = [];

    /// <summary>A sweep gives this multiple of a Currency pickup's value.</summary>
    public float sweepRatio;
}
