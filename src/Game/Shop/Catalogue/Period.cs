namespace Lanternfall.Game.Shop;

/// <summary>A stretch of time, counted in Unix seconds so that daylight saving neither lengthens nor shortens it.</summary>
/// <param name="Start">Unix seconds; 0 for a period that never began.</param>
internal readonly record struct Period(long Start, double Hours)
{
    public long End => Start + (long)Math.Round(Hours * 3600);

    /// <summary>Exact, so that a countdown neither shows a second too many nor ends late. Negative once it is over.</summary>
    public TimeSpan Remaining => TimeUtils.TimeUntil(End);

    public bool IsRunning => Start != 0 && Remaining > TimeSpan.Zero;

    public TimeSpan Left => IsRunning ? Remaining : TimeSpan.Zero;
}
