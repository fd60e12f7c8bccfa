namespace Lanternfall.Game.Tables;

/// <summary>The pickups.</summary>
public sealed class BattleItemConfig() : ListTable<string, BattleItemConfigElement>(row => row.id);

/// <summary>A row of <see cref="BattleItemConfig"/>.</summary>
public sealed class BattleItemConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Display name.</summary>
    public string itemName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>What taking it does.</summary>
    [Required] public BattleItemType type;

    /// <summary>Currency: what it adds to the loot.</summary>
    public CurrencyType currencyType;

    /// <summary>AddSkill: the skill given.</summary>
    [Ref<SkillConfig>] public string skillId = "";

    /// <summary>A drop is worth the monster's exp instead of the level's base value.</summary>
    public bool useEnemyExp;

    /// <summary>The magnet leaves it lying.</summary>
    public bool ignoreMagnet;

    /// <summary>Flies to the hero before it takes effect.</summary>
    public bool isFlyToPlayer;

    /// <summary>Goes when its map cell is recycled.</summary>
    public bool autoRecycle;

    /// <summary>Its template.</summary>
    [Required] public LoadAssetReferenceTemplate prefab = new();

    /// <summary>Played when it takes effect.</summary>
    public AudioClipConfig audioConfig = new();

    /// <summary>Multiplies its value when it comes from a random list; 0 counts as 1.</summary>
    public float mapCreateSelfRatio;

    /// <summary>Taking it drops one item of this list (see ConfigManager.BattleRandomItemConfigData).</summary>
    [Ref<BattleRandomItemConfig>] public string extraDropRandom = "";

    /// <summary>BossDoor: the arena, from the map's bossMapList.</summary>
    public string bossMapId = "";

    /// <summary>BossDoor: what spawns in the arena.</summary>
    [Ref<MonsterOnceSpawnConfig>] public string bossOnceCreateConfigId = "";
}

public enum BattleItemType
{
    Currency = 1,
    Exp = 4,
    Recovery = 7,
    LuckyChicken = 8,
    Box = 10,
    Lighting = 11,
    AddSkill = 12,
    BossDoor = 14,
}
