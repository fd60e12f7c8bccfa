using System.Runtime.CompilerServices;

namespace Lanternfall.Game.Tests;

/// <summary>A timer that starts between two seconds must still end on its moment, not a second later.</summary>
internal static class DueMoment
{
    /// <summary>Runs until the condition holds, which must be at the moment or within two frames after it.</summary>
    public static void RunUntilDue(this TestGame game, Func<bool> condition, DateTimeOffset due,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.RunUntil(condition, (float)(due - game.Clock.GetUtcNow()).TotalSeconds + 2, what);
        Assert.InRange(game.Clock.GetUtcNow() - due, TimeSpan.Zero, TimeSpan.FromSeconds(2 * HeadlessWorld.FrameSeconds));
    }
}
