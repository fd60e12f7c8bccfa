using System.Diagnostics;

namespace Lanternfall.Desktop.Tests;

/// <summary>
/// The window's own loop, with the world stepping beside it on a thread of its own: worked by the system's mouse and
/// keyboard, closed, and crashed on either side.
/// </summary>
public sealed class WindowLoopTests : IDisposable
{
    /// <summary>Long enough that input piles up between two steps of the world.</summary>
    private static readonly TimeSpan StepTime = TimeSpan.FromMilliseconds(100);

    /// <summary>How long the window goes on after the mouse and keyboard are done, for what they did to show.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    private const string WickPack = "411";

    private readonly LoopWindow window = new();
    private HeadlessWorld? world;
    private int steps;

    /// <summary>A world of the engine alone, unless a test has started the game.</summary>
    private HeadlessWorld World => world ??= new(new() { Font = window.Font });

    private static int Wicks => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Fragment);

    public void Dispose()
    {
        window.Dispose();
        world?.Dispose();
    }

    [Fact]
    public void ClicksKeysAndTextThatComeWhileTheWorldIsBusyAllArriveInOrderAndShow()
    {
        const int Clicks = 25;
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var clicks = 0;
        var count = Kit.Text("0", 60).Top(200);
        var button = Kit.Button("加一", onClick: () => count.Text = (++clicks).ToString()).Bottom(100);
        var field = Kit.InputField("名字").Top(400);
        canvas.Holding(count, button, field);
        World.Step();
        var (countArea, fieldArea) = (count.Node.WorldRect with { X = 0, Width = DrawList.Canvas.Width }, field.Node.WorldRect);
        // Typed and edited at once after the click that focuses the field, before the window has heard of the focus.
        const string Typed = "xlanter";
        string Script() => $"{window.MouseMove(button.Node.WorldRect.Center)} click --repeat {Clicks} --delay 5 1 "
            + $"{window.MouseMove(fieldArea.Center)} click 1 key --delay 5 "
            + "o BackSpace l a n t e r n Home x End BackSpace Return";
        var shows = "";

        Drive(Script, shown =>
        {
            shows = $"{LoopWindow.TextIn(shown, countArea)} {LoopWindow.TextIn(shown, fieldArea)}";
            return shows == $"{Clicks} {Typed}";
        });

        Assert.Equal((Clicks, Typed), (clicks, field.Text));
        Assert.Equal($"{Clicks} {Typed}", shows);
    }

    [Fact]
    public void AskedToCloseStraightAfterAPurchaseTheWorldQuitsOnItsThreadAndTheSaveIsWrittenWhileTheWindowIsThere()
    {
        var game = TestGame.InLobby(new() { Font = window.Font });
        world = game;
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, 1000);
        game.Run(1);
        var before = Wicks;
        var quitter = Node.Spawn("Quitter", game.World.Root).Add<Quitter>();
        var (isOpenAtQuit, asked) = (false, false);
        quitter.OnQuit = () =>
        {
            isOpenAtQuit = window.IsOpen;
            // As the speaker does with the sound of a last click.
            window.Thread.Call(() => asked = window.Thread.IsCurrent);
        };
        int? bought = null;
        Task? closing = null;

        window.Show(game.World, () =>
        {
            BusyStep();
            if (steps != 5) return;
            ShopManager.Instance.BuyItem(WickPack);
            bought = Wicks;
        }, _ =>
        {
            // As the system asks a program to end, in the frame after the purchase.
            if (bought != null)
                closing ??= Task.Run(() => Process.Start("kill", $"-TERM {Environment.ProcessId}").WaitForExit());
            return true;
        });
        // As the game does once the window's loop is over.
        var box = new RecordingMessageBox();
        ClosingSave.Finish(box, Thread.Sleep);

        Assert.True(closing!.IsCompletedSuccessfully);
        Assert.Equal((true, true, true), (game.World.HasQuit, isOpenAtQuit, asked));
        Assert.Empty(box.Shown);
        Assert.NotEqual(Environment.CurrentManagedThreadId, quitter.QuitThread);
        game.Restart(quitFirst: false);
        Assert.True(bought > before);
        Assert.Equal(bought, Wicks);
    }

    [Fact]
    public void ACrashOfTheWorldStopsTheWindow() => Crash(onWorld: true, onWindow: false);

    [Fact]
    public void ACrashOfTheWindowStopsTheWorld() => Crash(onWorld: false, onWindow: true);

    [Fact]
    public void CrashesOfBothAreThrownTogether() => Crash(onWorld: true, onWindow: true);

    /// <summary>The world quits on its thread, and what either side threw is thrown from the window's loop.</summary>
    private void Crash(bool onWorld, bool onWindow)
    {
        var (worldCrash, windowCrash) = (new InvalidOperationException("The world fell over."),
            new InvalidOperationException("The window fell over."));
        var quitter = Node.Spawn("Quitter", World.World.Root).Add<Quitter>();
        var hasWindowCrashed = false;

        var thrown = Record.Exception(() => window.Show(World.World, () =>
        {
            BusyStep();
            if (!onWorld || steps < 5) return;
            // Both at once: the world falls over while the window's fall is on its way.
            SpinWait.SpinUntil(() => !onWindow || Volatile.Read(ref hasWindowCrashed));
            throw worldCrash;
        }, _ =>
        {
            if (!onWindow || steps < 5) return true;
            Volatile.Write(ref hasWindowCrashed, true);
            throw windowCrash;
        }));

        Exception[] expected = [.. new[] { (onWindow, windowCrash), (onWorld, worldCrash) }.Where(side => side.Item1)
            .Select(side => side.Item2)];
        Assert.Equal(expected, thrown is AggregateException both ? both.InnerExceptions : [thrown!]);
        Assert.True(World.World.HasQuit);
        Assert.NotEqual(Environment.CurrentManagedThreadId, quitter.QuitThread);
    }

    /// <summary>
    /// Runs the window's loop, with a world that is slow to step, and works it by the script once it shows. The loop ends
    /// once the script is done and a picture is as awaited, or a while after the script if none is.
    /// </summary>
    private void Drive(Func<string> script, Func<WorldFrame, bool> isAwaited)
    {
        Task? driving = null;
        var settling = new Stopwatch();
        window.Show(World.World, BusyStep, shown =>
        {
            if (steps < 3) return true;
            driving ??= window.Drive(script());
            if (!driving.IsCompleted) return true;
            settling.Start();
            return !isAwaited(shown) && settling.Elapsed < Settling;
        });
        driving!.Wait();
    }

    private sealed class Quitter : Component
    {
        public Action? OnQuit { get; set; }
        public int? QuitThread { get; private set; }

        protected override void OnApplicationQuit()
        {
            QuitThread = Environment.CurrentManagedThreadId;
            OnQuit?.Invoke();
        }
    }

    private void BusyStep()
    {
        World.Step();
        steps++;
        Thread.Sleep(StepTime);
    }
}
