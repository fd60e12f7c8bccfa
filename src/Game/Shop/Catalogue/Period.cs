namespace Lanternfall.Game.Shop;

/// <summary>A stretch of time, counted in Unix seconds so that daylight saving neither lengthens nor shortens it.</summary>
/// <param name="Start">Unix seconds; 0 for a period that never began.</param>
internal readonly record struct Period(long Start, double Hours)
{
    /// <summary>
    /// A second that has begun counts whole, so a countdown never ends early. Negative once the period is over.
    /// </summary>
    public long SecondsLeft => Start + (long)Math.Round(Hours * 3600) - TimeUtils.GetNowTimestamp();

    public bool IsRunning => Start != 0 && SecondsLeft > 0;

    public TimeSpan Left => IsRunning ? TimeSpan.FromSeconds(SecondsLeft) : TimeSpan.Zero;
}
