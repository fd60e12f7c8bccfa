using System.Diagnostics;
using Lanternfall.DevTool.Shots;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// In a new process, a new player's way into the first battle at its real pace, and then the staging of every shot:
/// all panels, monsters and weapons. Tells the slowest frame outside the loading screen, and how long a picture was absent.
/// </summary>
public sealed class FirstUseBenchmark : IBenchmark
{
    private const double FrameMs = 16, StallMs = 50;

    /// <summary>The shots play for minutes, so only this many frames are shown after each picture that is new.</summary>
    private const int FramesAfterNews = 2;

    private readonly HashSet<Picture> seen = [];
    private readonly List<(double Ms, string Where)> frames = [], cpuTimes = [], absences = [];
    private string scene = "";
    private bool isHurried;
    private int framesToShow;
    private double absentMs;

    public string Name => "first-use";

    /// <summary>Staging goes into scenes without the loading screen; the frames that this takes are left out instead.</summary>
    private static bool IsInView =>
        ConfigManager.IsInstance && ConfigManager.Instance.IsLoaded && !LoadSceneManager.Instance.IsLoading
        && (!BattleScene.IsInstance || BattleScene.Instance.Player != null);

    public IEnumerable<Figure> Run()
    {
        using (var window = new BenchWindow())
        {
            PlayIntoFirstBattle(window);
            isHurried = true;
            var ofTheGame = Discovery.All<IShotSet>().Where(set => set is not (ArtShots or KitShots or StageShots));
            foreach (var shot in ofTheGame.SelectMany(set => set.Shots))
            {
                scene = shot.Key;
                shot.Stage(window.Setup(world => RunFrame(window, world))).Dispose();
            }
        }
        var (slowest, busiest, latest) = (frames.Max(), cpuTimes.Max(), absences.DefaultIfEmpty((Ms: 0.0, Where: "")).Max());
        return
        [
            new("first_use_worst_frame_ms", slowest.Ms, Limit: StallMs, Remark: slowest.Where),
            new("first_use_worst_cpu_ms", busiest.Ms, Remark: busiest.Where),
            new("first_use_stalls", frames.Count(frame => frame.Ms > StallMs), Limit: 0),
            new("first_use_frames", frames.Count),
            new("first_use_frames_with_gaps", absences.Count),
            new("first_use_longest_gap_ms", latest.Ms, Remark: latest.Where),
            new("first_use_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6),
        ];
    }

    private void PlayIntoFirstBattle(BenchWindow window)
    {
        scene = "a new player's start";
        using var game = TestGame.AtLaunch(window.Setup(world => RunFrame(window, world)));
        game.Run(2);
        game.LogIn();
        game.RunUntil(() => game.IsOpen<UIStartGameSelect>() && !LoadSceneManager.Instance.IsLoading);
        game.RunUntil(() =>
        {
            game.Run(1);
            if (Scenes.Root.GetInChildren<QuestionSelectItem>() is { } answer && !LoadSceneManager.Instance.IsLoading)
                game.Tap(answer);
            return BattleScene.IsInstance;
        }, seconds: 0.2f);
        new BattleBot(game).PlayUntil(() => game.Battle.RealBattleTime >= 20);
    }

    private void RunFrame(BenchWindow window, World world)
    {
        var (wasInView, cpuStart) = (IsInView, ThreadClock.Milliseconds);
        var ms = BenchWindow.Milliseconds(() =>
        {
            world.Step(HeadlessWorld.FrameSeconds);
            world.Draw(window.List);
        });
        foreach (ref readonly var quad in window.List.Quads)
            if (seen.Add(quad.Picture)) framesToShow = FramesAfterNews;
        var isShown = !isHurried || framesToShow-- > 0 || ms > FrameMs / 2 || window.Renderer.PicturesLate > 0;
        if (isShown) ms += BenchWindow.Milliseconds(window.ShowList);
        var cpuMs = ThreadClock.Milliseconds - cpuStart;

        var isLate = isShown && window.Renderer.PicturesLate > 0;
        if ((!isHurried || isLate) && ms < FrameMs) Thread.Sleep(TimeSpan.FromMilliseconds(FrameMs - ms));
        absentMs = isLate ? absentMs + Math.Max(ms, FrameMs) : 0;
        if (!isShown || !wasInView || !IsInView) return;
        var where = $"{scene}, frame {Time.Frame}";
        frames.Add((ms, where));
        cpuTimes.Add((cpuMs, where));
        if (isLate) absences.Add((absentMs, where));
    }
}
