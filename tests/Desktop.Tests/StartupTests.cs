/*
 * Starts the game as a player would and checks how it opens, refuses and ends, mostly as a process
 * of its own on a virtual display with a scratch data folder. A refusal is one line of advice
 * among the errors, a message box if there is a display, and exit code 1; the AssertRefused
 * methods check this, the first of them by spoiling one condition of the start. Two tests call the
 * launcher directly instead, with a message box that only records. Log lines tell when the window
 * is open, so tests wait for them before going on.
 */
using System.Diagnostics;

namespace Lanternfall.Desktop.Tests;

public sealed class StartupTests
{
    [Fact]
    public void TheWindowFitsTheScreenAndEndsInOrderWhenAsked()
    {
        using var window = new RealWindow();

        Assert.Equal("提灯夜行", window.Title);
        Assert.Equal((540, 960), window.Size);
        Assert.Equal(0, window.Game.Close());
        Assert.Contains("The game has ended.", window.Game.Log);
    }

    /// <summary>
    /// Deleting the file must not free the folder for a second copy. Once the inner block has ended
    /// the first game, a third start must succeed, so nothing stale is left behind.
    /// </summary>
    [Fact]
    public void ASecondCopyIsRefusedWhileTheFirstLivesThoughItsLockFileIsDeleted()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using (var first = new GameProcess(display, data))
        {
            first.WaitUntil(() => first.Log.Contains("The window is open."));
            data.Delete("game.lock");
            using (var second = new GameProcess(display, data)) AssertRefused(second, "already running", display);
            Assert.Contains("The window is open.", first.Log);
        }

        using var third = new GameProcess(display, data);
        third.WaitUntil(() => third.Log.Contains("The window is open."));
    }

    /// <summary>
    /// A driver name that does not exist leaves the sound library without a device; the game must
    /// log this and still end with 0.
    /// </summary>
    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilently()
    {
        using var window = new RealWindow(start => start.Environment["ALSOFT_DRIVERS"] = "none-such");

        Assert.Contains("no sound device", window.Game.Log);
        Assert.Equal(0, window.Game.Close());
    }

    /// <summary>
    /// With no display there is no box to answer, so only the errors and the exit code are checked.
    /// </summary>
    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        using var data = new ScratchFolder();
        using var game = new GameProcess(display: null, data);
        AssertRefused(game, "no display");
    }

    [Fact]
    public void WithoutOpenGLItSaysWhatToInstall() =>
        AssertRefused("libgl1", (start, _) => start.Environment["SDL_OPENGL_LIBRARY"] = "none-such.so");

    [Fact]
    public void WithoutAChineseFontItSaysWhatToInstall() => AssertRefused("fonts-noto-cjk", (start, data) =>
    {
        // An empty configuration names no font folders, so the search finds no font at all.
        data.Write("fonts.conf", "<fontconfig></fontconfig>");
        start.Environment["FONTCONFIG_FILE"] = data.PathOf("fonts.conf");
    });

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused() => AssertRefused("cannot be used", (start, data) =>
    {
        // A plain file stands where the parent folder should be, so the folder cannot be created.
        // The data folder is the last argument of the start, which is why it is replaced there.
        data.Write("file", "");
        start.ArgumentList[^1] = data.PathOf("file/folder");
    });

    [FactAsAnotherUser]
    public void AUsedFolderInWhichThePlayerMayMakeNoFileIsRefused()
    {
        // Made read-only by the player, or the player's files in someone else's folder; a crash at a start may have left
        // the file that the start makes and removes.
        foreach (var (isTheirs, wasCrashed) in new[] { (true, false), (false, false), (true, true), (false, true) })
            AssertRefused("cannot be used", (start, data) =>
            {
                data.Write("game.lock", "");
                data.Write(LogFile.FileName, "");
                if (wasCrashed) data.Write("game.lock.new", "");
                // The files must be written before this, while the test still may. Giving
                // everything away and then taking back the folder leaves the player's files in a
                // folder of someone else.
                AnotherUser.Give(data.Root);
                if (!isTheirs) AnotherUser.TakeBack(data.Root);
                AnotherUser.MakeReadOnly(data.Root);
                AnotherUser.Runs(start);
            });
    }

    [FactAsAnotherUser]
    public void AFileLeftByACrashedStartThatThePlayerMayNotWriteKeepsNoOneOut()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        // Given away before the file is written, so the folder is the player's but the file in it
        // is not.
        AnotherUser.Give(data.Root);
        // As a start run by someone else, killed before it could remove its file.
        data.Write("game.lock.new", "");
        using var game = new GameProcess(display, data, AnotherUser.Runs);
        game.WaitUntil(() => game.Log.Contains("The window is open."));
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void RefusedStartsAreLoggedAndShownAndKeepTheLogOfTheLastRunThatStarted()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using (var played = new GameProcess(display, data))
        {
            played.WaitUntil(() => played.Log.Contains("The window is open."));
            Assert.Equal(0, played.Close());
        }
        // Read after the game has closed, so that the log is complete.
        var lastRun = data.Read(LogFile.FileName);

        foreach (var (settings, reason) in new[]
        {
            ("{ \"cloud", $"{data.PathOf("online.json")} cannot be read"),
            ("""{"cloudEndpoint": "ftp://example.com"}""", $"cloudEndpoint in {data.PathOf("online.json")}"),
        })
        {
            data.Write("online.json", settings);
            using var game = new GameProcess(display, data);
            AssertRefused(game, reason, display);
            Assert.Contains(reason, data.Read(LogFile.FileName));
        }
        // Two refusals in a row are needed here: the first moves the played run's log aside, and
        // the second must not replace it with the log of the first.
        Assert.Equal(lastRun, data.Read("game.previous.log"));
    }

    [Theory]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    [InlineData(Signals.HangUp)]
    public void ARefusedStartToldToEndTakesItsMessageBoxWithIt(int signal)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        data.Write("online.json", "{ \"cloud");
        using var game = new GameProcess(display, data);
        game.WaitUntil(() => display.ShowsMessageBox);
        // The library shows it from a process of its own.
        var box = Assert.Single(ChildProcesses.Of(game.Id));

        // The start was already refused, so the exit code stays 1 whichever signal ends it.
        Assert.Equal(1, game.Close(signal));
        Assert.True(SpinWait.SpinUntil(() => !display.ShowsMessageBox, TimeSpan.FromSeconds(10)), "The box is still up.");
        // GetProcessById throws when no such process runs, which shows that the box's process has
        // gone and not just its window.
        Assert.Throws<ArgumentException>(() => Process.GetProcessById(box));
    }

    [Fact]
    public void ARefusalIsShownInAMessageBox()
    {
        using var data = new ScratchFolder();
        data.Write("online.json", """{"cloudEndpoint": "ftp://example.com"}""");
        var box = new RecordingMessageBox();

        // Runs in the test's own process; the recording box returns at once, so nothing has to be
        // answered.
        Assert.Equal(1, Launcher.Run(data.Root, box));
        Assert.Contains($"cloudEndpoint in {data.PathOf("online.json")}", Assert.Single(box.Shown));
    }

    [Fact]
    public void AMisspeltSettingIsNamedInTheLogBeforeAPortNoServerCanHaveRefusesTheStart()
    {
        using var data = new ScratchFolder();
        data.Write("online.json", """{"cloudEndpiont": "http://example.com/", "cloudEndpoint": "http://127.0.0.1:0/"}""");
        var box = new RecordingMessageBox();

        Assert.Equal(1, Launcher.Run(data.Root, box));
        var file = data.PathOf("online.json");
        // The box holds only the reason for the refusal. The misspelt name does not stop the
        // start, so it is found in the log alone.
        Assert.Equal($"The setting cloudEndpoint in {file} has a port that is not 1 to 65535.", Assert.Single(box.Shown));
        Assert.Contains(
            $"cloudEndpiont in {file} is no setting, and is ignored. Did you mean cloudEndpoint?", data.Read(LogFile.FileName));
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        using var data = new ScratchFolder();
        // There is no display either, yet the errors must name the option, and the usage goes to
        // the output instead.
        using var game = new GameProcess(display: null, data, start => start.ArgumentList.Add("--colour"));
        var (code, output, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        Assert.Contains("--colour", errors);
        Assert.Contains("--data <DIR>", output);
    }

    /// <summary>
    /// Changes the start just before the process is launched, then expects a refusal. The game is
    /// disposed first, as the last declared, while its display and folder still exist.
    /// </summary>
    private static void AssertRefused(string advice, Action<ProcessStartInfo, DataFolder> spoil)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var game = new GameProcess(display, data, start => spoil(start, data));
        AssertRefused(game, advice, display);
    }

    /// <summary>
    /// Without a display the wait for a box is left out. The errors must be a single line, so a
    /// stack trace beside the advice would fail.
    /// </summary>
    private static void AssertRefused(GameProcess game, string advice, VirtualDisplay? display = null)
    {
        // The game waits until the player has read why.
        if (display != null) game.WaitUntil(display.AnswerMessageBoxes);
        // A box can be listed before it takes keys, and so miss the first answer: it is answered again until the end.
        var (code, _, errors) = game.WaitForExit(meanwhile: display == null ? null : () => display.AnswerMessageBoxes());
        Assert.Contains(advice, errors);
        Assert.Single(errors.Trim().Split('\n'));
        Assert.Equal(1, code);
    }
}
