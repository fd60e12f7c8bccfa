/*
 * Checks the world as a host: repeatable runs, preferences across restarts, and logged errors that
 * fail a test. Each test makes its own HeadlessWorld instead of using the shared base class,
 * because it needs several worlds, a restart or a failing disposal.
 */
namespace Lanternfall.Engine.Tests;

public sealed class WorldTests
{
    /// <summary>
    /// Gives each world a list of its own, so a second Play does not find the first one's walkers.
    /// </summary>
    private static readonly WorldLocal<List<Node>> Walkers = new(() => []);

    [Fact]
    public void Two_worlds_with_one_seed_end_alike_and_another_seed_ends_otherwise()
    {
        var first = Play(seed: 5);
        Assert.NotEqual(first, Play(seed: 6));
        // Runs seed 5 again after another world has come and gone; anything left over from that
        // one would show as a difference.
        Assert.Equal(first, Play(seed: 5));
    }

    [Fact]
    public void Preferences_outlast_a_crash_and_damaged_ones_are_set_aside()
    {
        using var world = new HeadlessWorld();
        Prefs.SetInt("Music", 0);
        // Skipping the quit stands for a crash, so the value must have been stored before it.
        // Audio was never set and gives its default.
        world.Restart(quitFirst: false);
        Assert.Equal((0, 1), (Prefs.GetInt("Music", 1), Prefs.GetInt("Audio", 1)));

        world.Data.Write(Prefs.FileName, "{ torn");
        world.Restart();
        Assert.False(Prefs.Has("Music"));
        Assert.Equal("{ torn", world.Data.Read(Prefs.FileName + ".damaged"));

        world.Data.FailWrites = true;
        Prefs.SetInt("Audio", 7);
        // The value still holds in memory although it cannot be written.
        Assert.Equal(7, Prefs.GetInt("Audio"));
    }

    [Fact]
    public void An_unclaimed_error_fails_the_test()
    {
        // Has no using, because the disposal itself is expected to throw.
        var world = new HeadlessWorld();
        Log.Error("The lamp is out.");
        Assert.Contains("The lamp is out.", Assert.Throws<HarnessException>(world.Dispose).Message);
    }

    // Leaves a changed time scale, running calls and tweens and a static list behind, none of which may reach the next world.
    private static List<Vector2> Play(int seed)
    {
        using var world = new HeadlessWorld(new() { Seed = seed });
        var owner = Node.Spawn("owner").Add<Owner>();
        owner.After(1, () => Time.Scale = 2);
        owner.Every(0.05f, 0, () =>
        {
            Walkers.Value.Add(Node.Spawn("walker").With(new AvoidanceAgent { Priority = Rng.Value }));
            Walkers.Value[^1].TweenMove(Rng.InsideUnitCircle * 3, Rng.Range(0.1f, 0.5f));
        });
        owner.Every(0, 0, () => Walkers.Value.ForEach(walker =>
        {
            var agent = walker.Get<AvoidanceAgent>()!;
            agent.RequestTarget(Vector2.Zero, 1, 5);
            walker.Position += agent.Displacement(Time.Delta);
        }));
        world.Run(2);
        // The positions are copied out before the using disposes of the world.
        return Walkers.Value.ConvertAll(walker => walker.Position);
    }
}
