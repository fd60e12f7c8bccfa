/*
 * Runs a world through WorldThread while the test stands in for the window, posting actions and
 * taking frames from its own thread. Start supplies the step that counts and notes its thread, and
 * AwaitSteps takes frames until that count is reached. Journal sits on the canvas and records on
 * which thread the world's hooks run. Direct calls to world.Step from the test come before the
 * thread is started; afterwards the test reaches the world by posts.
 */
using System.Diagnostics;

namespace Lanternfall.Desktop.Tests;

/// <summary>
/// The world on a thread of its own, with the test in the window's place: it posts input as the window would, and takes
/// the finished frames, while the world steps.
/// </summary>
public sealed class WorldThreadTests : IDisposable
{
    private readonly HeadlessWorld world = new();
    private readonly Canvas canvas = Node.Spawn("Canvas").Add<Canvas>();
    private readonly Journal journal;
    /// <summary>
    /// Written on the world's thread while the test reads them, so AwaitSteps goes through
    /// Volatile.Read.
    /// </summary>
    private int steps, worldThread;

    public WorldThreadTests() => journal = canvas.Node.Add<Journal>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void InputPostedWhileTheWorldStepsArrivesWholeInOrderAndOnTheWorldsThread()
    {
        var clicks = 0;
        var button = Kit.Button("加一", onClick: () => clicks++).Bottom();
        var field = Kit.InputField("名字").Top();
        canvas.Holding(button, field);
        // This step runs on the test's thread and comes before the rectangles are read. It also
        // puts this thread's id in the journal, hence the Clear below.
        world.Step();
        var (onButton, onField) = (button.Node.WorldRect.Center, field.Node.WorldRect.Center);
        const string Typed = "提灯夜行的人们在黑夜里走过长长的山路";
        journal.Threads.Clear();

        using (var thread = Start())
        {
            for (var i = 0; i < 100; i++)
            {
                thread.Post(_ => HostInput.PointerDown(onButton));
                thread.Post(_ => HostInput.PointerUp(onButton));
                // Frames are taken on every third round only, so several posts pile up between
                // them. All 100 clicks must still be counted.
                if (i % 3 == 0) thread.TakeNewest(TimeSpan.FromMilliseconds(1));
            }
            thread.Post(_ => HostInput.PointerDown(onField));
            thread.Post(_ => HostInput.PointerUp(onField));
            foreach (var character in Typed)
            {
                thread.Post(_ => HostInput.Text(character.ToString()));
                thread.TakeNewest(TimeSpan.Zero);
            }
            thread.Post(_ => HostInput.Key(EditKey.Enter));
            // The count is read after the last post, so three further steps leave the world time
            // to handle it before the block stops the thread.
            AwaitSteps(thread, steps + 3);
        }

        Assert.Equal((100, Typed), (clicks, field.Text));
        Assert.Equal([worldThread], journal.Threads.Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, worldThread);
        // Stopping the thread has the world quit there, before it returns.
        Assert.Equal([worldThread], journal.Quits);
    }

    [Fact]
    public void AMinimisedWorldStepsNoMoreUntilItIsRestored()
    {
        using var thread = Start();
        AwaitSteps(thread, 10);
        int? atPause = null, later = null;
        thread.Post(paused => paused.SetPaused(true));
        thread.Post(_ => atPause = steps);
        // The window goes on taking whatever comes.
        for (var waiting = Stopwatch.StartNew(); waiting.ElapsedMilliseconds < 200;)
            thread.TakeNewest(TimeSpan.FromMilliseconds(1));
        // Posted ahead of the resume, so it reads the count before any step that the resume
        // allows.
        thread.Post(_ => later = steps);
        thread.Post(resumed => resumed.SetPaused(false));
        AwaitSteps(thread, steps + 10);

        // Had neither post run, both values would be null and the comparison below would pass for
        // nothing.
        Assert.NotNull(atPause);
        Assert.Equal(atPause, later);
        Assert.Equal([true, false], journal.Pauses);
    }

    [Fact]
    public void ACrashOnTheWorldsThreadEndsItAndTheWorldStillQuitsThere()
    {
        var crash = new InvalidOperationException("The world fell over.");
        using (var thread = new WorldThread(world.World, _ =>
               {
                   // Steps 1 to 4 reach the world; the fifth throws before it does.
                   if (++steps == 5) throw crash;
                   world.Step();
               }))
        {
            // The first null ends the loop, and HasEnded then tells a finished thread from one
            // that was merely slow.
            while (thread.TakeNewest(TimeSpan.FromSeconds(10)) != null) { }
            Assert.True(thread.HasEnded);
            Assert.Same(crash, thread.Crash);
        }

        Assert.True(world.World.HasQuit);
        Assert.Single(journal.Quits);
        Assert.NotEqual(Environment.CurrentManagedThreadId, journal.Quits[0]);
    }

    /// <summary>
    /// The count rises after world.Step, so it stands for completed steps.
    /// </summary>
    private WorldThread Start() => new(world.World, _ =>
    {
        worldThread = Environment.CurrentManagedThreadId;
        world.Step();
        steps++;
    });

    /// <summary>Takes frames as the window would until the world has stepped so often.</summary>
    private void AwaitSteps(WorldThread thread, int count)
    {
        // The world may run past the count before this returns. A world that stalls fails the
        // assertion instead of hanging the test.
        while (Volatile.Read(ref steps) < count)
            Assert.NotNull(thread.TakeNewest(TimeSpan.FromSeconds(10)));
    }

    private sealed class Journal : Component
    {
        public List<int> Threads { get; } = [];
        public List<bool> Pauses { get; } = [];
        public List<int> Quits { get; } = [];

        protected override void Update() => Threads.Add(Environment.CurrentManagedThreadId);

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);

        protected override void OnApplicationQuit() => Quits.Add(Environment.CurrentManagedThreadId);
    }
}
