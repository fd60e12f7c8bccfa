namespace Lanternfall.Game.Tables;

/// <summary>How energy comes back. Month cards add to the cap and to the daily purchases.</summary>
public sealed class EnergyCommonConfig
{
    /// <summary>Energy regenerates only below this.</summary>
    [Positive] public int maxEnergy;

    /// <summary>Minutes that one point takes.</summary>
    [Positive] public int perMinuteRecovery;

    /// <summary>Energy from one purchase.</summary>
    [Positive] public int currencyAddEnergy;

    /// <summary>Energy from one video.</summary>
    [Positive] public int watchAdAddEnergy;

    /// <summary>Purchases per day.</summary>
    [Positive] public int currencyAddEnergyCount;

    /// <summary>Price of a purchase.</summary>
    [Required, Price] public CurrencyCount addEnergyCost = new();

    /// <summary>Videos per day.</summary>
    [Positive] public int watchAdAddEnergyCount;
}
