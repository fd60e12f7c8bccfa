namespace Lanternfall.DevTool.Bench;

/// <param name="Key">Its name in the closing JSON line, ending in its unit.</param>
/// <param name="Limit">The most it may be, if it has a budget.</param>
public sealed record Figure(string Key, double Value, double? Limit = null)
{
    public bool IsOverBudget => Value > Limit;
}
