namespace Lanternfall.Game.Heroes;

internal static class AdditionSums
{
    /// <summary>Adds to a bonus's running sum, which starts at 0.</summary>
    public static void AddToSum(this Dictionary<AdditionType, float> sums, AdditionType type, float count) =>
        sums[type] = sums.GetValueOrDefault(type) + count;

    /// <summary>Sums in single precision, as the stat totals do; the library's Sum would round differently.</summary>
    public static float SumSingle<T>(this IEnumerable<T> items, Func<T, float> valueOf) =>
        items.Aggregate(0f, (sum, item) => sum + valueOf(item));
}
