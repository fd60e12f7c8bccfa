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

    private LoopWindow? loopWindow;
    private HeadlessWorld? world;
    private int steps;

    /// <summary>On a display without a window manager, unless a test has opened it otherwise.</summary>
    private LoopWindow Window => loopWindow ??= new();

    /// <summary>A world of the engine alone, unless a test has started the game.</summary>
    private HeadlessWorld World => world ??= new(new() { Font = Window.Font });

    private static int Wicks => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Fragment);

    public void Dispose()
    {
        loopWindow?.Dispose();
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
        string Script() => $"{Window.MouseMove(button.Node.WorldRect.Center)} click --repeat {Clicks} --delay 5 1 "
            + $"{Window.MouseMove(fieldArea.Center)} click 1 key --delay 5 "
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
    public void TheWheelScrollsTheListUnderThePointer()
    {
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var list = Kit.List(8, Enumerable.Range(1, 30).Select(i => Kit.Button($"第{i}行"))).Sized(400, 600);
        canvas.Holding(list);
        World.Step();
        var area = list.Node.WorldRect;
        string? before = null, after = null;
        // Three notches down and one back up.
        string Script() => $"{Window.MouseMove(area.Center)} click --repeat 3 --delay 40 5 click 4";

        Drive(Script, shown =>
        {
            before ??= LoopWindow.TextIn(shown, area);
            after = LoopWindow.TextIn(shown, area);
            return false;
        });

        Assert.Equal((0, 240), (list.Offset.X, MathF.Round(list.Offset.Y, 2)));
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void APressIsLetGoWhenTheWindowLosesTheKeyboardAndItsReleaseIsNoClick()
    {
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var clicks = 0;
        var count = Kit.Text("0", 60).Top(200);
        var button = Kit.Button("加一", onClick: () => count.Text = (++clicks).ToString()).Bottom(100);
        canvas.Holding(count, button);
        World.Step();
        var countArea = count.Node.WorldRect with { X = 0, Width = DrawList.Canvas.Width };
        var other = Window.OpenOther();
        // The release, after another program has taken the keyboard, still comes to the game's window, which the press
        // holds; then a whole click, once the game has the keyboard back.
        string Script() => $"{Window.MouseMove(button.Node.WorldRect.Center)} mousedown 1 sleep 0.3 "
            + $"windowfocus --sync {other} sleep 0.3 mouseup 1 sleep 0.3 {Window.Focus} sleep 0.3 click 1";
        var shows = "";

        Drive(Script, shown => (shows = LoopWindow.TextIn(shown, countArea)) == "1");

        Assert.Equal((1, "1"), (clicks, shows));
    }

    [Fact]
    public void ControlVPastesWhatAnotherProgramCopiedIntoTheFieldThatAPressFocuses()
    {
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var field = Kit.InputField("名字").Top(400);
        canvas.Holding(field);
        World.Step();
        var area = field.Node.WorldRect;
        const string Copied = "夜行lantern";
        Window.Copy(Copied);
        string Script() => $"{Window.MouseMove(area.Center)} click 1 key ctrl+v";
        var shows = "";

        Drive(Script, shown => (shows = LoopWindow.TextIn(shown, area)) == Copied);

        Assert.Equal((Copied, Copied), (field.Text, shows));
    }

    [Fact]
    public void AnInputMethodsDraftShowsInTheFieldUntilItIsCommittedOrCancelledAndTheKeysThatWorkItAreItsOwn()
    {
        var (field, area) = FieldHolding("灯");
        // Longer than a draft that fits in the library's own event.
        const string Long = "提灯夜行的人过了十二座桥";

        var texts = Compose(shown => LoopWindow.TextIn(shown, area), () => field.Text,
            ("灯", 0, 0, []),
            ("灯ye", 4, 0, [Click(area), Draft("y"), Draft("ye")]),
            // The input method takes back a letter of its draft.
            ("灯y", 2, 0, [Press(EditKey.Backspace), Draft("y")]),
            // Enter chooses the draft's characters, and the Backspace after that is the field's.
            ("灯夜", 4, 0, [Draft("夜行"), Press(EditKey.Enter), Commit("夜行"), Press(EditKey.Backspace)]),
            ("灯夜x", 1, 0, [Draft("x")]),
            // Escape gives the draft up.
            ("灯", 3, 0, [Press(EditKey.Escape), Draft(""), Press(EditKey.Backspace)]),
            // A press in the field drops the draft on both sides, though it ends in no click.
            ("灯x", 1, 0, [Draft("x")]),
            ("灯", 2, 1, [Drag(area.Center, area.Center + new Vector2(0, 300))]),
            ("灯" + Long, 1, 0, [Draft(Long)]),
            ("灯", 2, 0, [Press(EditKey.Escape), Draft("")]));

        Assert.Equal(["灯", "灯夜", "灯"], texts);
        Assert.True(field.IsEditing);
    }

    [Fact]
    public void ADraftGoesWithTheFieldThatLosesTheFocusAndTheNextFieldTakesKeysAndText()
    {
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var (first, second) = (Kit.InputField("名字").Top(300), Kit.InputField("名字").Top(600));
        (first.Text, second.Text) = ("灯", "行路");
        canvas.Holding(first, second);
        World.Step();
        var (firstArea, secondArea) = (first.Node.WorldRect, second.Node.WorldRect);

        var texts = Compose(shown => $"{LoopWindow.TextIn(shown, firstArea)} {LoopWindow.TextIn(shown, secondArea)}",
            () => $"{first.Text} {second.Text}",
            ("灯 行路", 0, 0, []),
            ("灯ye 行路", 3, 0, [Click(firstArea), Draft("ye")]),
            // Composing in the other field at once, before the window has heard that it is edited: the press dropped the
            // input method's draft in the first.
            ("灯 行路x", 3, 1, [Click(secondArea), Draft("x")]),
            ("灯 行路", 2, 0, [Press(EditKey.Backspace), Draft("")]),
            ("灯 行", 1, 0, [Press(EditKey.Backspace)]),
            ("灯 行夜", 2, 0, [Draft("ye"), Commit("夜")]));

        Assert.Equal(["灯 行路", "灯 行", "灯 行夜"], texts);
        Assert.Equal((false, true), (first.IsEditing, second.IsEditing));
    }

    [Fact]
    public void ADraftEndsOnBothSidesWhenTheWindowLosesTheKeyboardAndKeepsWhenItsFieldMoves()
    {
        var (field, area) = FieldHolding("灯夜");
        var moved = area with { Y = area.Y - 200 };

        var texts = Compose(shown => $"{LoopWindow.TextIn(shown, area)}|{LoopWindow.TextIn(shown, moved)}", () => field.Text,
            ("灯夜|", 0, 0, []),
            ("灯夜ye|", 3, 0, [Click(area), Draft("ye")]),
            // An input method may drop its draft when the window loses the keyboard, without saying so.
            ("灯夜|", 1, 1, [Focus(isGained: false), Focus(isGained: true)]),
            ("灯|", 1, 0, [Press(EditKey.Backspace)]),
            ("灯ye|", 1, 0, [Draft("ye")]),
            // As in a list that scrolls.
            ("|灯ye", 0, 0, [() => field.Top(600)]),
            ("|灯y", 2, 0, [Press(EditKey.Backspace), Draft("y")]),
            ("|灯行", 1, 0, [Commit("行")]));

        Assert.Equal(["灯夜", "灯", "灯行"], texts);
        Assert.NotEqual(area, field.Node.WorldRect);
    }

    [Fact]
    public void ADraftGoesWithAFieldThatIsHiddenAndTheFieldIsEditedAfreshWhenItIsBack()
    {
        var (field, area) = FieldHolding("灯夜");

        var texts = Compose(shown => LoopWindow.TextIn(shown, area), () => field.Text,
            ("灯夜", 0, 0, []),
            ("灯夜ye", 3, 0, [Click(area), Draft("ye")]),
            ("", 0, 1, [() => field.SetActive(false)]),
            ("灯夜", 0, 0, [() => field.SetActive(true), field.BeginEdit]),
            ("灯", 1, 0, [Press(EditKey.Backspace)]));

        Assert.Equal(["灯夜", "灯"], texts);
    }

    [Fact]
    public void AWindowShownWithoutItsLoopTakesTheSizeOfItsPicturesAndStaysOnTheScreen()
    {
        var list = new DrawList();
        World.Step();
        World.World.Draw(list);

        var (width, height, isOnScreen) = Window.Present(list);
        Assert.Equal(Window.PictureSize, (width, height));
        Assert.True(isOnScreen, "The window reaches past the edge of the screen.");
    }

    [Fact]
    public void AMinimisedWindowPausesTheWorldAndDrawsNothingUntilItIsRestored()
    {
        const int Resumed = 5;
        loopWindow = new(isManaged: true);
        var presents = 0;
        var (isPaused, stepsWhile, picturesWhile, isResumed) = (false, -1, -1, false);
        Task? driving = null;

        Window.Show(World.World, BusyStep, _ =>
        {
            Interlocked.Increment(ref presents);
            if (steps < 3) return true;
            driving ??= Task.Run(() =>
            {
                Window.Minimise();
                isPaused = SpinWait.SpinUntil(() => World.World.IsPaused, TimeSpan.FromSeconds(10));
                var (stepped, shown) = (Volatile.Read(ref steps), Volatile.Read(ref presents));
                Thread.Sleep(TimeSpan.FromSeconds(1));
                (stepsWhile, picturesWhile) = (Volatile.Read(ref steps) - stepped, Volatile.Read(ref presents) - shown);
                Window.Restore();
                // A world that stays paused shows nothing new: the system asks the game to end instead.
                isResumed = SpinWait.SpinUntil(() => Volatile.Read(ref presents) >= shown + picturesWhile + Resumed, Settling);
                if (!isResumed) Process.Start("kill", $"-TERM {Environment.ProcessId}").WaitForExit();
            });
            return !driving.IsCompleted;
        });

        Assert.True(driving!.IsCompletedSuccessfully, driving.Exception?.ToString());
        Assert.Equal((true, 0, 0), (isPaused, stepsWhile, picturesWhile));
        Assert.Equal((true, false), (isResumed, World.World.IsPaused));
    }

    [Fact]
    public void AskedToCloseStraightAfterAPurchaseTheWorldQuitsOnItsThreadAndTheSaveIsWrittenWhileTheWindowIsThere()
    {
        var game = TestGame.InLobby(new() { Font = Window.Font });
        world = game;
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, 1000);
        game.Run(1);
        var before = Wicks;
        var quitter = Node.Spawn("Quitter", game.World.Root).Add<Quitter>();
        var (isOpenAtQuit, asked) = (false, false);
        quitter.OnQuit = () =>
        {
            isOpenAtQuit = Window.IsOpen;
            // As the speaker does with the sound of a last click.
            Window.Thread.Call(() => asked = Window.Thread.IsCurrent);
        };
        int? bought = null;
        Task? closing = null;

        Window.Show(game.World, () =>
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

        var thrown = Record.Exception(() => Window.Show(World.World, () =>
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
        Window.Show(World.World, BusyStep, shown =>
        {
            if (steps < 3) return true;
            driving ??= Window.Drive(script());
            if (!driving.IsCompleted) return true;
            settling.Start();
            return !isAwaited(shown) && settling.Elapsed < Settling;
        });
        driving!.Wait();
    }

    /// <summary>
    /// Runs the window's loop with a world that is slow to step, and puts each stage's events into the window's events
    /// straight after a step, as an input method would send them while the world is busy: the first stage once a picture
    /// shows what the world starts with, each other once a picture shows what the stage before it did. Asserts that the
    /// pictures showed each stage in turn and nothing else, that each stage's inputs reached the world, and no more, and
    /// how many times the window stopped the input method in each.
    /// </summary>
    /// <param name="shows">What a picture shows of the fields.</param>
    /// <param name="holds">What the fields hold, read on the world's thread.</param>
    /// <returns>What the fields held after each step that changed it, in turn.</returns>
    private List<string> Compose(Func<WorldFrame, string> shows, Func<string> holds,
        params (string Shows, int Inputs, int Stops, Action[] Events)[] stages)
    {
        List<string> held = [];
        List<(string Shows, long Inputs, int Stops)> seen = [];
        var (reached, pushed, lastInputs, lastStops) = (0, 0, 0L, 0);
        var lastChange = Stopwatch.StartNew();
        Window.Show(World.World, () =>
        {
            World.Step();
            steps++;
            if (held.Count == 0 || held[^1] != holds()) held.Add(holds());
            if (pushed < Volatile.Read(ref reached) && pushed < stages.Length - 1)
                foreach (var next in stages[++pushed].Events) next();
            Thread.Sleep(StepTime);
        }, shown =>
        {
            // Past the events of the window's showing.
            if (steps < 3) return true;
            var now = shows(shown);
            if (seen.Count == 0 || seen[^1].Shows != now)
            {
                seen.Add((now, seen.Count == 0 ? 0 : shown.InputTaken - lastInputs, Window.InputMethodStops - lastStops));
                (lastInputs, lastStops) = (shown.InputTaken, Window.InputMethodStops);
                lastChange.Restart();
            }
            if (reached == Volatile.Read(ref pushed) && reached < stages.Length && now == stages[reached].Shows)
                Volatile.Write(ref reached, reached + 1);
            // A while longer, for anything that came twice or late to show.
            return lastChange.Elapsed < (reached == stages.Length ? StepTime * 5 : Settling);
        });
        Assert.Equal(stages.Select(stage => (stage.Shows, (long)stage.Inputs, stage.Stops)), seen);
        return held;
    }

    /// <summary>A field alone on the canvas, holding a text, and where it is.</summary>
    private (InputField Field, Rect Area) FieldHolding(string text)
    {
        var canvas = Node.Spawn("Canvas", World.World.Root).Add<Canvas>();
        var field = Kit.InputField("名字").Top(400);
        field.Text = text;
        canvas.Holding(field);
        World.Step();
        return (field, field.Node.WorldRect);
    }

    private Action Click(Rect area) => () => Window.PushClick(area.Center);

    private Action Drag(Vector2 from, Vector2 to) => () => Window.PushDrag(from, to);

    private static Action Draft(string text) => () => MainWindow.PushTyped(text, isDraft: true);

    private static Action Commit(string text) => () => MainWindow.PushTyped(text, isDraft: false);

    private static Action Press(EditKey key) => () => MainWindow.Push(key);

    private static Action Focus(bool isGained) => () => MainWindow.PushFocus(isGained);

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
