using System.Diagnostics;

namespace Lanternfall.Desktop;

/// <summary>
/// Steps a world on a thread of its own, beside the window's. The window posts its input, and the world takes all of it,
/// in order, before each step. After the step it hands over a finished <see cref="WorldFrame"/>, which the window draws
/// while the world steps the next. The world steps again only once the window has taken the last frame, so two frames in
/// rotation suffice and neither is copied. Everything the game decides happens on this one thread.
/// </summary>
public sealed class WorldThread : IDisposable
{
    /// <summary>How long a world that cannot step waits for input before it looks again.</summary>
    private static readonly TimeSpan Idle = TimeSpan.FromMilliseconds(100);

    /// <summary>The main thread's, for the game's deepest calls.</summary>
    private const int StackBytes = 8 << 20;

    private readonly World world;
    private readonly Action<float> step;
    private readonly TimeSpan shortestFrame;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly Stack<WorldFrame> free = new([new(), new()]);
    private List<Action<World>> posted = [], delivering = [];
    private WorldFrame? finished, taken;
    private long postedCount, deliveredCount;
    private bool isStopping;
    private volatile bool hasEnded;

    /// <param name="step">A frame of the world, given the real seconds since the last; by default its own step.</param>
    /// <param name="shortestFrame">The least time from the start of one step to the start of the next.</param>
    public WorldThread(World world, Action<float>? step = null, TimeSpan shortestFrame = default)
    {
        (this.world, this.step, this.shortestFrame) = (world, step ?? world.Step, shortestFrame);
        thread = new(Run, StackBytes) { Name = "World", IsBackground = true };
        thread.Start();
    }

    /// <summary>Set once the world has quit, of its own accord, when asked or after a crash.</summary>
    public bool HasEnded => hasEnded;

    /// <summary>What ended the world's thread, if it was not a quit.</summary>
    public Exception? Crash { get; private set; }

    /// <summary>For the window's thread: hands an input to the world, which takes it before its next step.</summary>
    /// <returns>How many inputs have been posted, this one included: a frame whose <see cref="WorldFrame.InputTaken"/> is
    /// as many was stepped after it.</returns>
    public long Post(Action<World> input)
    {
        lock (gate)
        {
            posted.Add(input);
            Monitor.PulseAll(gate);
            return ++postedCount;
        }
    }

    /// <summary>
    /// For the window's thread: the newest finished frame, waiting a while for one; null if none came. The frame taken
    /// before goes back to the world, so it must not be drawn again.
    /// </summary>
    public WorldFrame? TakeNewest(TimeSpan patience)
    {
        lock (gate)
        {
            if (finished == null && !hasEnded) Monitor.Wait(gate, patience);
            if (finished == null) return null;
            if (taken != null) free.Push(taken);
            (taken, finished) = (finished, null);
            Monitor.PulseAll(gate);
            return taken;
        }
    }

    /// <summary>Has the world quit after the step that it is in, and waits until it has: so every save is written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    private void Run()
    {
        world.AdoptCurrentThread();
        try
        {
            for (var last = Stopwatch.GetTimestamp(); AwaitTurn(last);)
            {
                var start = Stopwatch.GetTimestamp();
                step((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
                last = start;
                HandOver();
            }
        }
        catch (Exception crash)
        {
            Crash = crash;
        }
        finally
        {
            Quit();
        }
    }

    /// <summary>Delivers the input that comes until it is time to step; false once the world is to end.</summary>
    private bool AwaitTurn(long lastStep)
    {
        while (!world.HasQuit)
        {
            lock (gate)
            {
                if (isStopping) return false;
                if (posted.Count == 0)
                {
                    var mayStep = finished == null && !world.IsPaused;
                    var wait = mayStep ? shortestFrame - Stopwatch.GetElapsedTime(lastStep) : Idle;
                    if (wait <= TimeSpan.Zero) return true;
                    Monitor.Wait(gate, wait);
                    continue;
                }
                (posted, delivering) = (delivering, posted);
            }
            // Outside the lock, since a pause lets every component have its say.
            foreach (var input in delivering) input(world);
            deliveredCount += delivering.Count;
            delivering.Clear();
        }
        return false;
    }

    private void HandOver()
    {
        WorldFrame frame;
        lock (gate) frame = free.Pop();
        frame.Take(world, deliveredCount);
        lock (gate)
        {
            finished = frame;
            Monitor.PulseAll(gate);
        }
    }

    private void Quit()
    {
        try
        {
            world.Quit();
        }
        catch (Exception crash)
        {
            Crash ??= crash;
        }
        lock (gate)
        {
            hasEnded = true;
            Monitor.PulseAll(gate);
        }
    }
}
