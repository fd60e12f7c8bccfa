namespace Lanternfall.Game.Tables;

/// <summary>What the rows of all four spawn tables have.</summary>
public abstract class SpawnRow
{
    /// <summary>Each monster of a spawn is drawn evenly from these.</summary>
    [Ref<MonsterConfig>] public List<string> monsterIds = [];

    /// <summary>Multiplies the monsters' life.</summary>
    public float hpRatio = 1;

    /// <summary>Multiplies the monsters' attack.</summary>
    public float atkRatio = 1;

    /// <summary>Multiplies the monsters' defence.</summary>
    public float defenseRatio = 1;
}

/// <summary>A spawn that comes again and again while it is the current one.</summary>
public abstract class RepeatingSpawnRow : SpawnRow
{
    /// <summary>Nothing spawns while the battle has this many monsters.</summary>
    [Positive] public int maxCountInCamera;

    /// <summary>Least and most monsters of one spawn.</summary>
    [Pair] public List<int> perSpawnRange = [];

    /// <summary>Battle seconds between two spawns.</summary>
    [Positive] public int interval;
}

/// <summary>A spawn that comes once, and may be a boss.</summary>
public abstract class OneShotSpawnRow : SpawnRow
{
    /// <summary>Clears the field first, and holds the battle clock until a boss dies.</summary>
    public bool isBossRound;

    /// <summary>Picture of the boss warning.</summary>
    public LoadAssetReferenceSprite bossTipImg = new();

    /// <summary>Scale of that picture; 0 counts as 1.</summary>
    public float bossTipImgScale;

    /// <summary>Its position in the warning, in canvas pixels; [0, 0] keeps the default.</summary>
    public Vector2 bossTipPos;
}
