namespace Lanternfall.Game.Tables;

/// <summary>Settings of the wake-up attribute draw.</summary>
public sealed class HeroRandomWakeUpAttributeCommonConfig
{
    /// <summary>Draws before better odds are first offered.</summary>
    public int firstProbabilityCount;

    /// <summary>Draws at better odds that one video earns.</summary>
    public int watchAdGainProbabilityCount;

    /// <summary>Draws before they are offered again.</summary>
    public int perProbabilityCount;

    /// <summary>Not used.</summary>
    public float coinWeightRatio;

    /// <summary>Not used.</summary>
    public float probabilityUpCoinWeightRatio;

    /// <summary>Not used.</summary>
    public float fragmentWeightRatio;

    /// <summary>Not used.</summary>
    public float probabilityUpFragmentWeightRatio;

    /// <summary>Not used.</summary>
    public string normalDesc = "";

    /// <summary>Not used.</summary>
    public string probabilityUpDesc = "";

    /// <summary>The list drawn from (see ConfigManager.AttributeRandomAdditionCountConfigData).</summary>
    [Required, Ref<AttributeRandomAdditionCountConfig>] public string randomAdditionCountConfig = "";
}
