namespace Lanternfall.Game.Tables;

/// <summary>A price, cost, reward or stock. One that comes from a table is shared: copy it before changing it.</summary>
public sealed class CurrencyCount
{
    /// <summary>What is counted.</summary>
    public CurrencyType type;

    /// <summary>How many.</summary>
    public int count;

    public CurrencyCount() { }

    public CurrencyCount(CurrencyType type, int count) => (this.type, this.count) = (type, count);
}

/// <summary>A fractional amount, for income per hour.</summary>
public sealed class CurrencyFloatCount
{
    /// <summary>What is counted.</summary>
    [Required] public CurrencyType type;

    /// <summary>How many.</summary>
    public float count;
}
