namespace Lanternfall.Game.Tables;

/// <summary>The monsters.</summary>
public sealed class MonsterConfig() : ListTable<string, MonsterConfigElement>(row => row.id);

/// <summary>A row of <see cref="MonsterConfig"/>.</summary>
public sealed class MonsterConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Name on the boss life bar.</summary>
    public string monsterName = "";

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>Multiplies the level's base life.</summary>
    public float hpRatio = 1;

    /// <summary>Multiplies the level's base attack.</summary>
    public float atkRatio = 1;

    /// <summary>Multiplies the level's base defence.</summary>
    public float defenseRatio = 1;

    /// <summary>Its rank; a boss's death lets the battle clock run again.</summary>
    public MonsterType monsterType;

    /// <summary>How it steers.</summary>
    public MonsterMoveRule moveRule;

    /// <summary>Seconds between two contact hits on the hero.</summary>
    public float damageInterval;

    /// <summary>Value of its drops that have useEnemyExp.</summary>
    public int exp;

    /// <summary>Right of way in a crowd, from 0 to 1.</summary>
    public float priority;

    /// <summary>Taken off a hit's knock-back force.</summary>
    public int mass;

    /// <summary>Leaves without drops after 3 seconds out of view.</summary>
    public bool recoveryOutCamera;

    /// <summary>Seconds after which it leaves without drops; 0 for never.</summary>
    public int recoveryTime;

    /// <summary>Its life is shown on the boss bar.</summary>
    public bool isFinalBoss;

    /// <summary>Skills that it owns from the start.</summary>
    [Ref<SkillConfig>] public List<string> skillIdList = [];

    /// <summary>Not used: the level's finalBossId decides.</summary>
    public bool killToWin;

    /// <summary>Refuses buffs tagged "frozen".</summary>
    public bool ignoreFrozenBuff;

    /// <summary>Its template.</summary>
    [Required] public LoadAssetReferenceTemplate enemyPrefab = new();

    /// <summary>Its animated icon on the boss warning and the level-select item.</summary>
    public LoadAssetReferenceAnimationSet enemyIconAnim = new();

    /// <summary>What it drops when it dies.</summary>
    public List<DropItemCount> dropList = [];
}

/// <summary>One kind of pickup that a monster may drop.</summary>
public sealed class DropItemCount
{
    /// <summary>The pickup.</summary>
    [Required, Ref<BattleItemConfig>] public string dropId = "";

    /// <summary>Weighted choice of the number of pieces; empty drops nothing.</summary>
    public List<DropCountRate> countRateList = [];

    /// <summary>Multiplies the level's base value of the pickup.</summary>
    public float valueRatio = 1;

    private RandomWeight<DropCountRate>? counts;

    /// <summary>How many pieces drop this time.</summary>
    public int DrawCount() => (counts ??= new(countRateList, rate => rate.weight)).RandomItem()?.count ?? 0;
}

public sealed class DropCountRate
{
    /// <summary>Pieces dropped; may be 0.</summary>
    public int count;

    /// <summary>Relative chance.</summary>
    public float weight;
}

public enum MonsterType
{
    Normal = 0,
    Elite = 1,
    Boss = 2,
}

public enum MonsterMoveRule
{
    /// <summary>Steers towards the hero every frame.</summary>
    MoveToPlayer = 0,

    /// <summary>Keeps the direction that it was created with.</summary>
    MoveToPlayerDir = 1,
}
