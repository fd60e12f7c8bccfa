using Microsoft.Extensions.Time.Testing;

namespace Lanternfall.Harness;

/// <summary>A fake clock that, like a player's, can also be set back.</summary>
public static class AdjustableClock
{
    public static void Jump(this FakeTimeProvider clock, TimeSpan by) => clock.JumpTo(clock.GetUtcNow() + by);

#pragma warning disable EXTEXP0004 // Setting the time freely is the point here.
    public static void JumpTo(this FakeTimeProvider clock, DateTimeOffset moment) => clock.AdjustTime(moment.ToUniversalTime());
#pragma warning restore EXTEXP0004
}
