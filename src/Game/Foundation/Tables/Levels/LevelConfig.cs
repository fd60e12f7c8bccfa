namespace Lanternfall.Game.Tables;

/// <summary>The battles that can be played. Chapter and map-copy levels name one each.</summary>
public sealed class LevelConfig() : ListTable<string, LevelConfigElement>(row => row.id);

/// <summary>A row of <see cref="LevelConfig"/>.</summary>
public sealed class LevelConfigElement
{
    /// <summary>Key.</summary>
    [DecimalId] public string id = "";

    /// <summary>Display name.</summary>
    public string levelName = "";

    /// <summary>The map it is played on.</summary>
    [Required, Ref<LevelMapConfig>] public string mapConfig = "";

    /// <summary>Whether monsters come by battle time or by kills.</summary>
    [Required] public LevelSpawnMode spawnMode;

    /// <summary>Time mode: length in battle seconds, for the progress bar.</summary>
    public int totalTime;

    /// <summary>Time mode: first and last id of its repeating spawns.</summary>
    [IdRange<MonsterRepeatSpawnConfig>] public List<int> repeatSpawnConfig = [];

    /// <summary>Time mode: first and last id of its one-shot spawns, or empty.</summary>
    [IdRange<MonsterOnceSpawnConfig>] public List<int> onceSpawnConfig = [];

    /// <summary>Round mode: the number of rounds.</summary>
    public int totalRound;

    /// <summary>Round mode: its first and last round.</summary>
    [IdRange<LevelRoundSpawnConfig>] public List<int> roundSpawnConfig = [];

    /// <summary>Round mode: first and last id of its one-shot spawns, or empty.</summary>
    [IdRange<LevelSpecialRoundSpawnConfig>] public List<int> roundSpecialSpawnConfig = [];

    /// <summary>Multiplies the size of every repeating or round spawn; 0 counts as 1.</summary>
    public float repeatMonsterCountRatio;

    /// <summary>Not used.</summary>
    public bool limitTimeToKill;

    /// <summary>Not used.</summary>
    public int timeToKillCount;

    /// <summary>Not used.</summary>
    public int timeToKillTime;

    /// <summary>How the level is won.</summary>
    [Required] public LevelPassCondition passLevelCondition;

    /// <summary>The monster whose death wins the level.</summary>
    [Required, Ref<MonsterConfig>] public string finalBossId = "";

    /// <summary>Its number in the level-select list.</summary>
    public int level;

    /// <summary>Its difficulty in the level-select list.</summary>
    public LevelDifficulty difficultyLevel;

    /// <summary>Not used.</summary>
    public float monsterHpRatio;

    /// <summary>Not used.</summary>
    public float dropRatio;

    /// <summary>Text of the level's help panel.</summary>
    public string helpTip = "";

    /// <summary>Background of its level-select item.</summary>
    public Sprite? bgImg;

    /// <summary>Not used.</summary>
    public List<LoadAssetReferenceAnimationSet> bossIconAnimPath = [];
}

public enum LevelSpawnMode
{
    TimeMode = 1,
    RoundMode = 2,
}

public enum LevelPassCondition
{
    KillEnemy = 1,
}

public enum LevelDifficulty
{
    Normal = 1,
    Hard = 2,
}
