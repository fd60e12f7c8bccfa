/*
 * Plays the same battle twice and times the frames around its fullest moment. The first pass only
 * steps the world and notes the frame with the most enemies; the second uses that number to decide
 * when to draw, when to count and when to stop. This works only while both passes play out alike,
 * so whatever changes the course of one has to change the other.
 */
namespace Lanternfall.DevTool.Bench;

/// <summary>
/// The bot plays one of the fullest levels twice with one seed: unseen, to find its most crowded frame, and then with
/// the frames around that one in the window. Nothing holds the frame rate down.
/// </summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int Chapter = 10, Level = 1, WarmUp = 300, FramesEachWay = 300;

    public string Name => "crowd";

    public IEnumerable<Figure> Run()
    {
        using var window = new BenchWindow();
        var peak = (Frame: 0L, Monsters: 0);
        Play(window, until: long.MaxValue, world =>
        {
            world.Step(HeadlessWorld.FrameSeconds);
            // Frames can run before there is a battle scene, hence the check. A tie keeps the
            // earlier frame.
            if (BattleScene.IsInstance && BattleScene.Instance.Enemies.Count > peak.Monsters)
                peak = (Time.Frame, BattleScene.Instance.Enemies.Count);
        });

        List<(double Ms, int Calls, int Monsters)> frames = [];
        Play(window, until: peak.Frame + FramesEachWay, world =>
        {
            var ms = BenchWindow.Milliseconds(() =>
            {
                world.Step(HeadlessWorld.FrameSeconds);
                // With the peak at frame 5000, drawing starts at 4400, counting at 4700, and the
                // bot stops at 5300. The 300 frames between warm up the drawing.
                if (Time.Frame >= peak.Frame - FramesEachWay - WarmUp) window.Show(world);
            });
            if (Time.Frame >= peak.Frame - FramesEachWay && BattleManager.Instance.IsInPlay)
                frames.Add((ms, window.Renderer.DrawCalls, BattleScene.Instance.Enemies.Count));
        });
        // The rate comes from the mean time: frames of 10 and 30 ms make 50 a second.
        return
        [
            new("crowd_fps", 1000 / frames.Average(frame => frame.Ms), Least: 60),
            new("crowd_p99_ms", frames.Select(frame => frame.Ms).Order().ElementAt(frames.Count * 99 / 100)),
            new("crowd_monsters", frames.Max(frame => frame.Monsters)),
            new("crowd_draw_calls", frames.Max(frame => frame.Calls), Limit: 30),
        ];
    }

    private static void Play(BenchWindow window, long until, Action<World> runFrame)
    {
        // The delegate takes over the running of each frame, so it has to step the world itself.
        using var game = TestGame.InBattle(Chapter, Level, setup: window.Setup(runFrame),
            prepare: _ => TypicalAccount.At(100 * Chapter + Level, isMapCopy: false).Grant());
        new BattleBot(game).PlayUntil(() => Time.Frame >= until);
    }
}
