namespace Lanternfall.Game.Foundation;

/// <summary>A daily allowance that a record keeps in two fields: a count, and the Unix seconds of the last use.</summary>
public static class DailyUses
{
    public static int Today(int count, long lastTime) => TimeUtils.IsToday(lastTime) ? count : 0;

    public static int Left(int limit, int count, long lastTime) => Math.Max(0, limit - Today(count, lastTime));

    public static void Add(ref int count, ref long lastTime) =>
        (count, lastTime) = (Today(count, lastTime) + 1, TimeUtils.GetNowTimestamp());
}
