namespace Lanternfall.DevTool.Bench;

/// <param name="Key">Its name in the closing JSON line, ending in its unit.</param>
/// <param name="Limit">The most it may be, if it has a budget.</param>
/// <param name="Least">The least it may be.</param>
/// <param name="Remark">Where it was met.</param>
public sealed record Figure(string Key, double Value, double? Limit = null, double? Least = null, string Remark = "")
{
    public override string ToString()
    {
        var budget = Limit != null ? $"  at most {Limit}" : Least != null ? $"  at least {Least}" : "";
        return $"{Key,-32}{Value,12:0.###}{budget}{(Value > Limit || Value < Least ? "  OVER BUDGET" : "")}  {Remark}".TrimEnd();
    }
}
