namespace Lanternfall.Game.Tables;

/// <summary>What a new player owns.</summary>
public sealed class CurrencyConfig
{
    /// <summary>Added once, when the inventory is first created.</summary>
    [Unrolled] public List<CurrencyCount> initCurrency = [];
}
