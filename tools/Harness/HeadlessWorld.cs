using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Lanternfall.Harness;

/// <summary>
/// The real engine without a screen, on a fake clock and a temporary data folder. An error that is logged and not
/// claimed by <see cref="ExpectError"/> makes disposing it throw.
/// </summary>
public partial class HeadlessWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan FrameSpan = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    private int starts;
    private string failedCheck = "";

    public HeadlessWorld(WorldSetup? setup = null)
    {
        Setup = setup ?? new();
        Clock = new(Setup.Start.ToUniversalTime());
        Clock.SetLocalTimeZone(Setup.Zone);
        AppDomain.CurrentDomain.FirstChanceException += NoteFailedCheck;
        Begin();
    }

    public WorldSetup Setup { get; }
    public FakeTimeProvider Clock { get; }
    public ScratchFolder Data { get; } = new();
    public RecordingLog Logged { get; } = new();
    public World World { get; private set; } = null!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSpan);
            if (Setup.RunFrame is { } runFrame) runFrame(World);
            else World.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and throws if it does not in time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds) throw Failure($"After {seconds} s this still does not hold: {what}");
            Step();
        }
    }

    /// <summary>Claims every logged error that contains the text, and throws if there is none.</summary>
    public void ExpectError(string text)
    {
        if (Logged.Errors.RemoveAll(error => error.Contains(text)) == 0) throw Failure($"No error says \"{text}\".");
    }

    /// <summary>Starts a new, empty world on the same data and clock.</summary>
    /// <param name="quitFirst">False ends the old one without warning, as a crash would.</param>
    public virtual void Restart(bool quitFirst = true)
    {
        if (quitFirst) World.Quit();
        World.Dispose();
        Begin();
    }

    public void Dispose()
    {
        World.Dispose();
        Data.Dispose();
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailedCheck;
        GC.SuppressFinalize(this);
        if (Logged.Errors.Count > 0) throw Failure($"{failedCheck}Unexpected errors were logged.");
    }

    /// <summary>Adds the services that this kind of world always has. Also called from the constructor.</summary>
    protected virtual void AddServices(Host host)
    {
    }

    protected HarnessException Failure(string message) =>
        new(string.Join('\n', Logged.Errors.Distinct().Take(5).Prepend(message)));

    // An exception from Dispose replaces the one that is on its way out, so it has to tell of that one too.
    private void NoteFailedCheck(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (thrown.Exception is HarnessException || thrown.Exception.GetType().Namespace == "Xunit.Sdk")
            failedCheck = thrown.Exception.Message + "\n";
    }

    private void Begin()
    {
        var game = typeof(GameEntry).Assembly;
        var host = new Host
        {
            Clock = Clock,
            Seed = Setup.Seed + 7919 * starts++,
            Data = Data,
            Content = Setup.Content,
            Logger = Logged,
            TemplateSources = Setup.Templates is { } own ? [game, own] : [game],
        };
        if (Setup.Font is { } font) host.Services.Set(font);
        AddServices(host);
        Setup.Configure?.Invoke(host);
        World = new(host);
    }
}
