namespace Lanternfall.Game.Tables;

/// <summary>Settings of every battle.</summary>
public sealed class BattleConfig
{
    /// <summary>Not used.</summary>
    public string loopAdSkillId = "";

    /// <summary>The chest pickup, which is left out of the final boss's drops.</summary>
    [Required, Ref<BattleItemConfig>] public string dropBoxId = "";

    /// <summary>Not used.</summary>
    public string dropFragmentId = "";

    /// <summary>The flight of collected pickups.</summary>
    public BattleItemAccelConfig battleItemAccelConfig = new();

    /// <summary>The revive text on the hero.</summary>
    [Required] public LoadAssetReferenceTemplate relifeTextPrefab = new();

    /// <summary>The floating damage number.</summary>
    [Required] public LoadAssetReferenceTemplate jumpTextPrefab = new();

    /// <summary>A hit monster's flash.</summary>
    public SpriteLook enemyHitMaterial;

    /// <summary>A dying monster's look.</summary>
    public SpriteLook enemyDeadMaterial;

    /// <summary>The hit effect.</summary>
    [Required] public LoadAssetReferenceTemplate enemyHitEffectPrefab = new();

    /// <summary>The hero's healing effect.</summary>
    [Required] public LoadAssetReferenceTemplate playerAddHpPrefab = new();

    /// <summary>The hero's revive effect.</summary>
    [Required] public LoadAssetReferenceTemplate playerRelifeEffPrefab = new();

    /// <summary>Not used.</summary>
    public int chestCoin;

    /// <summary>Sound of every hit on a monster.</summary>
    [Required] public AudioClipConfig enemyHitAudio = new();

    /// <summary>The battle music.</summary>
    [Required] public AudioClipConfig battleBgm = new();

    /// <summary>Damage is reduced by the fraction defence / (defence + this).</summary>
    [Positive] public float defenceParam;

    /// <summary>The like constant that turns critical value into critical damage.</summary>
    [Positive] public float critParam;

    /// <summary>Free re-rolls of the level-up cards per battle.</summary>
    public int freeChangeTotalCount;

    /// <summary>Price of a further re-roll.</summary>
    [Required, Price] public CurrencyCount changeBtnCost = new();
}

public sealed class BattleItemAccelConfig
{
    /// <summary>Starting speed, in world units per frame.</summary>
    [Positive] public float firstVelocity;

    /// <summary>Added to that speed each second.</summary>
    public float accelVelocity;
}
