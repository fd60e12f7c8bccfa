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

    [Fact]
    public void ASecondCopyOnTheSameDataIsRefusedUntilTheFirstHasGone()
    {
        using var first = new RealWindow();
        using (var second = new GameProcess(first.Display, first.Data)) AssertRefused(second, "already running");

        Assert.Contains("The window is open.", first.Game.Log);
        Assert.Equal(0, first.Game.Close());
        using var third = new GameProcess(first.Display, first.Data);
        third.WaitUntil(() => first.Data.Exists("game.previous.log"));
    }

    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilently()
    {
        using var window = new RealWindow(start => start.Environment["ALSOFT_DRIVERS"] = "none-such");

        Assert.Contains("no sound device", window.Game.Log);
        Assert.Equal(0, window.Game.Close());
    }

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
        data.Write("fonts.conf", "<fontconfig></fontconfig>");
        start.Environment["FONTCONFIG_FILE"] = data.PathOf("fonts.conf");
    });

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused() => AssertRefused("cannot be used", (start, data) =>
    {
        data.Write("file", "");
        start.ArgumentList[^1] = data.PathOf("file/folder");
    });

    [Fact]
    public void DamagedSettingsAreNamed() => AssertRefused("online.json", (_, data) => data.Write("online.json", "{ \"cloud"));

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        using var data = new ScratchFolder();
        using var game = new GameProcess(display: null, data, start => start.ArgumentList.Add("--colour"));
        var (code, output, errors) = game.WaitForExit();

        Assert.NotEqual(0, code);
        Assert.Contains("--colour", errors);
        Assert.Contains("--data <DIR>", output);
    }

    private static void AssertRefused(string advice, Action<ProcessStartInfo, DataFolder> spoil)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var game = new GameProcess(display, data, start => spoil(start, data));
        AssertRefused(game, advice);
    }

    private static void AssertRefused(GameProcess game, string advice)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Contains(advice, errors);
        Assert.Single(errors.Trim().Split('\n'));
        Assert.Equal(1, code);
    }
}
