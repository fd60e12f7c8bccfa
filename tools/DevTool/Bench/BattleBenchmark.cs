namespace Lanternfall.DevTool.Bench;

/// <summary>A real battle, without drawing: the <see cref="Melee"/> at three sizes.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private static readonly int[] Sizes = [250, 1000, 2000];

    /// <summary>
    /// The sizes take turns this many times, and each keeps its middle run for its mean: on a busy machine runs a few
    /// seconds apart differ by a fifth, and the figures compare the sizes. The slowest frames, the garbage and the full
    /// collections are the worst of the runs of 1,000 monsters, as one bad run is a bad run for the player.
    /// </summary>
    private const int Rounds = 3;

    public string Name => "battle";

    public IEnumerable<Figure> Run()
    {
        // The first run is thrown away: it pays for compiling the code.
        Measure(250);
        var runs = Sizes.ToDictionary(size => size, _ => new List<Sample>());
        for (var round = 0; round < Rounds; round++)
            foreach (var size in Sizes) runs[size].Add(Measure(size));
        var (small, main, large) = (Middle(runs[250]), Middle(runs[1000]), Middle(runs[2000]));
        return
        [
            new("frameMs", main.Cost.MeanMs, Limit: 4),
            new("frameP99Ms", runs[1000].Max(run => run.Cost.P99Ms), Limit: 8),
            new("allocKbPerFrame", runs[1000].Max(run => run.Cost.Bytes) / 1024, Limit: 32),
            new("fullCollections", runs[1000].Max(run => run.FullCollections), Limit: 0),
            new("killsPerSecond", main.KillsPerSecond),
            new("growth", main.Cost.MeanMs / small.Cost.MeanMs, Limit: 5),
            new("frameMs250", small.Cost.MeanMs),
            new("frameMs2000", large.Cost.MeanMs),
        ];
    }

    private static Sample Middle(List<Sample> runs) => runs.OrderBy(run => run.Cost.MeanMs).ElementAt(runs.Count / 2);

    private static Sample Measure(int monsters)
    {
        const int WarmUp = 300, Frames = 1200;
        using var game = TestGame.InEmptyBattle();
        var melee = new Melee(game, monsters);
        for (var i = 0; i < WarmUp; i++) melee.Frame();
        GC.Collect();
        var (collections, kills) = (GC.CollectionCount(2), game.Battle.HitEnemyCount);
        var cost = FrameCost.Of(melee.Frame, Frames, warmUp: 0);
        if (!game.Battle.IsInPlay) throw new InvalidOperationException("The battle stopped, so the figures mean nothing.");
        return new(cost, GC.CollectionCount(2) - collections,
            (game.Battle.HitEnemyCount - kills) / (Frames * HeadlessWorld.FrameSeconds));
    }

    private sealed record Sample(FrameCost Cost, int FullCollections, double KillsPerSecond);
}
