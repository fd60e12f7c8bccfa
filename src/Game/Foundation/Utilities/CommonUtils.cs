using System.Globalization;

namespace Lanternfall.Game.Foundation;

/// <summary>Number texts, comparisons and small list operations that every screen shares.</summary>
public static partial class CommonUtils
{
    private const int ShortestAbbreviated = 10000;

    private static readonly string[] Suffixes = ["", "K", "M", "B"];

    /// <summary>
    /// From 10000 up, the short form with K, M, B or T, cut (not rounded) to <paramref name="digit"/> decimals.
    /// </summary>
    public static string GetKMBTStr(long value, int digit = 2) =>
        value < ShortestAbbreviated ? value.ToString(CultureInfo.InvariantCulture) : Abbreviate(value, digit);

    /// <inheritdoc cref="GetKMBTStr(long, int)"/>
    public static string GetKMBTStr(float value, int digit = 2) =>
        value is >= ShortestAbbreviated and < 1e28f
            ? Abbreviate((decimal)value, digit)
            : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>One inline sprite tag for each character.</summary>
    public static string GetSpriteTextStr(string str) => string.Concat(str.Select(c => $"<sprite name=\"{c}\">"));

    public static string GetSpriteTextStrWithTint(string str) => string.Concat(str.Select(c => $"<sprite name=\"{c}\" tint=1>"));

    /// <summary>Decimal ids by their value; any others after them, in ordinal order.</summary>
    public static int SortId(string aId, string bId) => (int.TryParse(aId, out var a), int.TryParse(bId, out var b)) switch
    {
        (true, true) => SortNumber(a, b),
        (true, false) => -1,
        (false, true) => 1,
        _ => Math.Sign(string.CompareOrdinal(aId, bId)),
    };

    public static int SortNumber(int a, int b) => a.CompareTo(b);

    public static int SortNumber(float a, float b) => a < b ? -1 : a > b ? 1 : 0;

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++) SwapArr(list, i, Rng.Range(0, list.Count));
    }

    public static void SwapArr<T>(IList<T> list, int aIdx, int bIdx) => (list[aIdx], list[bIdx]) = (list[bIdx], list[aIdx]);

    /// <summary>Values are replaced, not added up.</summary>
    public static void MergeDictionary<T1, T2>(IDictionary<T1, T2> targetDict, IEnumerable<KeyValuePair<T1, T2>> mergeDict)
    {
        foreach (var (key, value) in mergeDict) targetDict[key] = value;
    }

    /// <summary>The size of a texture that covers the screen at the canvas's resolution.</summary>
    public static (int Width, int Height) GetScreenRenderTextureWidthHeight()
    {
        var (screen, canvas) = (ScreenShape.Current.Size, DrawList.Canvas.Size);
        var scale = screen / canvas;
        return scale.X <= scale.Y
            ? ((int)canvas.X, Maths.Ceil(screen.Y / scale.X))
            : (Maths.Ceil(screen.X / scale.Y), (int)canvas.Y);
    }

    // Decimal arithmetic, since cutting a binary fraction would show 10400 as 10.39K.
    private static string Abbreviate(decimal value, int digit)
    {
        var thousands = 0;
        for (; value >= 1000; value /= 1000) thousands++;
        if (digit >= 0) value = decimal.Round(value, digit, MidpointRounding.ToNegativeInfinity);
        return value.ToString("G29", CultureInfo.InvariantCulture) + Suffixes[thousands % 4] + new string('T', thousands / 4);
    }
}
