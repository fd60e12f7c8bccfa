namespace Lanternfall.Game.Tests;

/// <summary>A panel that opens under a pointer already held down hears nothing of it until it has been let go.</summary>
internal static class HeldPointer
{
    /// <summary>
    /// Moves the held pointer over each control of the panel and lets go over the last: none may act, and nothing that
    /// <paramref name="state"/> reads may change. The next tap is heard.
    /// </summary>
    public static void AssertIgnoredBy(TestGame game, UIBase panel, Func<string> state)
    {
        Assert.True(Pointer.IsDown);
        var controls = panel.Node.GetAllInChildren<Control>().Where(control => control.IsRunning).ToList();
        Assert.NotEmpty(controls);
        var before = (Panels(), state());

        foreach (var control in controls) game.DragTo(control.Node.WorldRect.Center, frames: 3);
        game.Release();
        Assert.False(HearsAClick(game));
        Assert.Equal(before, (Panels(), state()));
        Assert.False(panel.IsClosed);

        var point = controls[0].Node.WorldRect.Center;
        HostInput.PointerDown(point);
        HostInput.PointerUp(point);
        Assert.True(HearsAClick(game));
    }

    private static string Panels() => string.Join(", ", UIManager.Instance.OpenPanels.Select(panel => panel.uiName).Order());

    /// <summary>Whether a button sounds its click within half a second.</summary>
    public static bool HearsAClick(TestGame game)
    {
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            var sources = AudioManager.Instance.Node.GetAllInChildren<AudioSource>();
            if (sources.Any(source => source is { IsPlaying: true, Clip.Key: "ui/click" })) return true;
        }
        return false;
    }
}
