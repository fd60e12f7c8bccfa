namespace Lanternfall.Game.Tables;

/// <summary>The tasks. Each condition reads only some of the goal fields.</summary>
public sealed class TaskConfig() : ListTable<string, TaskConfigElement>(row => row.id);

/// <summary>A row of <see cref="TaskConfig"/>.</summary>
public sealed class TaskConfigElement
{
    /// <summary>Key; a page lists its tasks in this order.</summary>
    [DecimalId] public string id = "";

    /// <summary>Its text; {0} is the progress and {1} the target.</summary>
    [Format(2)] public string desc = "";

    /// <summary>The list that it belongs to.</summary>
    public TaskType taskType;

    /// <summary>NewUserTask: the day on which it opens, from 1.</summary>
    public int newUserDay;

    /// <summary>Starts over each day.</summary>
    public bool needRefreshNextDay;

    /// <summary>Starts over each week.</summary>
    public bool needRefreshNextWeek;

    /// <summary>Pays out as soon as it is complete.</summary>
    public bool receiveOnComplete;

    /// <summary>Activity points that it adds to its list once received.</summary>
    public int gainActive;

    /// <summary>The reward.</summary>
    public List<TaskRewardItemConfig> rewardList = [];

    /// <summary>Not used.</summary>
    public TaskRewardType rewardType;

    /// <summary>Not used.</summary>
    public string rewardSkillId = "";

    /// <summary>Not used.</summary>
    public string rewardHeroId = "";

    /// <summary>Not used.</summary>
    public CurrencyCount rewardCurrencyCount = new();

    /// <summary>Not used.</summary>
    public string rewardTalent = "";

    /// <summary>Not used.</summary>
    public CurrencyType hourRewardCurrencyType;

    /// <summary>Not used.</summary>
    public int hour;

    /// <summary>Marked as having a first-time reward.</summary>
    public bool hasFirstSpecialReward;

    /// <summary>Not used.</summary>
    public TaskRewardType firstSpecialRewardType;

    /// <summary>Not used.</summary>
    public string specialRewardSkillId = "";

    /// <summary>Not used.</summary>
    public string specialRewardHeroId = "";

    /// <summary>Not used.</summary>
    public CurrencyCount specialRewardCurrencyCount = new();

    /// <summary>Starts over once received.</summary>
    public bool canRepeat;

    /// <summary>Not used.</summary>
    public bool canDouble;

    /// <summary>Not used.</summary>
    public TaskExtraOperation extraOperation;

    /// <summary>What it counts.</summary>
    [Required] public TaskCondition condition;

    /// <summary>Goal: a level, star or quality.</summary>
    public int lv;

    /// <summary>Goal: the hero; "0" for any.</summary>
    [Ref<HeroConfig>(Any = "0")] public string heroId = "";

    /// <summary>Goal: seconds survived.</summary>
    public int time;

    /// <summary>Goal: the skill; "0" for any.</summary>
    [Ref<SkillConfig>(Any = "0")] public string skillId = "";

    /// <summary>Goal: how many.</summary>
    public int count;

    /// <summary>Goal: the boss.</summary>
    [Ref<MonsterConfig>] public string bossId = "";

    /// <summary>Goal: a map copy rather than a main level.</summary>
    public bool isMapCopy;

    /// <summary>Goal: the chapter; 0 for any where entries or passes are counted.</summary>
    public int chapter;

    /// <summary>Goal: the level within it; 0 likewise.</summary>
    public int level;

    /// <summary>Goal: exactly this many stars; 0 for any.</summary>
    public int passStar;

    /// <summary>Not used.</summary>
    public string levelId = "";

    /// <summary>Goal: the item; "0" for any.</summary>
    [Ref<EquipConfig>(Any = "0")] public string equipId = "";

    /// <summary>Goal: the slots that count.</summary>
    public List<EquipType> equipType = [];

    /// <summary>Goal: the least quality.</summary>
    public EquipQuality equipQuality;

    /// <summary>Goal: the currency and the amount to gain.</summary>
    public CurrencyCount currencyCount = new();
}

public enum TaskType
{
    Achievement = 0,
    Daily = 1,
    Cumulative = 2,
    ShareAct = 3,
    TalentTask = 10,
    DailyTask = 11,
    WeekTask = 12,
    NewUserTask = 13,
}

public enum TaskRewardType
{
    Skill = 1,
    Hero = 2,
    Currency = 3,
    HourReward = 4,
    Talent = 10,
}

public enum TaskExtraOperation
{
    None = 0,
    Subscription = 1,
    FollowDouYin = 2,
    Invite = 3,
}
