using System.Diagnostics;
using Lanternfall.Desktop.Rasterising;

namespace Lanternfall.DevTool.Screen;

/// <summary>The real window on a profile that is past the guide, with a twin in its lobby to say where things are.</summary>
public sealed class ReturningPlayer : IDisposable
{
    private static readonly Rect StartButton = new(230, 200, 40, 40), StartOfLoadingBar = new(96, 142, 40, 20);

    public ReturningPlayer(Action<ProcessStartInfo>? adjust = null)
    {
        Twin = TestGame.InLobby(new() { Font = new SystemFont(), Start = DateTimeOffset.Now, Zone = TimeZoneInfo.Local });
        Twin.Restart();
        Window = new(adjust, profile: Twin.Data);
    }

    public TestGame Twin { get; }
    public RealWindow Window { get; }

    public void AwaitLaunchScreen() => Window.WaitFor(IsGold, StartButton);

    /// <summary>Presses the start button and waits until the loading screen has come and gone.</summary>
    public void LogIn()
    {
        Window.Click(StartButton.Center);
        Window.WaitFor(IsGold, StartOfLoadingBar);
        Window.Game.WaitUntil(() => !Window.Shows(IsGold, StartOfLoadingBar));
    }

    /// <summary>Clicks a widget of the twin, there and in the window.</summary>
    public void Click(SceneItem widget)
    {
        var point = widget.Node.WorldRect.Center;
        Window.Click(point);
        Twin.TapAt(point);
        Twin.Run(0.5f);
    }

    public void Dispose()
    {
        Window.Dispose();
        Twin.Dispose();
    }

    private static bool IsGold(int colour) => colour.IsNear(0xFAC04A, tolerance: 50);
}
