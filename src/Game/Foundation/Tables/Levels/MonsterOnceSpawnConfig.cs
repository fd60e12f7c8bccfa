namespace Lanternfall.Game.Tables;

/// <summary>One-shot spawns of time mode and of boss doors.</summary>
public sealed class MonsterOnceSpawnConfig() : ListTable<string, MonsterOnceSpawnConfigElement>(row => row.id);

/// <summary>A row of <see cref="MonsterOnceSpawnConfig"/>.</summary>
public sealed class MonsterOnceSpawnConfigElement : OneShotSpawnRow
{
    /// <summary>Key; a level's rows are numbered in order of time.</summary>
    [DecimalId] public string id = "";

    /// <summary>Battle second of the spawn.</summary>
    public int spawnTime;

    /// <summary>Monsters, or one pickup (only with PlayerOffset).</summary>
    public MonsterOnceCreateType createType;

    /// <summary>BattleItem: the pickup is drawn evenly from these.</summary>
    [Ref<BattleItemConfig>] public List<string> itemIds = [];

    /// <summary>Raises the boss warning, counting down to the level's next boss row.</summary>
    public bool showBossTip;

    /// <summary>Where the monsters appear.</summary>
    public MonsterOnceSpawnType spawnType;

    /// <summary>Formation: its id (see ConfigManager.MonsterFormationData).</summary>
    [Ref<MonsterFormation>] public string formationConfig = "";

    /// <summary>Formation: all walk one fixed direction instead of chasing the hero.</summary>
    public bool sameMoveDir;

    /// <summary>Radius: distance of the ring from the hero, in world units.</summary>
    public float radius;

    /// <summary>Radius: the number of monsters.</summary>
    public float count;

    /// <summary>PlayerOffset: offset from the hero, in world units.</summary>
    public Vector2 offsetVec2;
}

public enum MonsterOnceCreateType
{
    Monster = 0,
    BattleItem = 1,
}

public enum MonsterOnceSpawnType
{
    /// <summary>One monster just outside the view, on the emptiest side.</summary>
    Normal = 0,

    /// <summary>One monster for each point of a formation.</summary>
    Formation = 1,

    /// <summary>A ring around the hero.</summary>
    Radius = 2,

    /// <summary>One monster or pickup at an offset from the hero.</summary>
    PlayerOffset = 3,
}
