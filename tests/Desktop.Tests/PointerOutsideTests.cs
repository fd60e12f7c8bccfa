namespace Lanternfall.Desktop.Tests;

/// <summary>A returning player's lobby in the real window, whose bottom bar lies along the window's lower edge.</summary>
public sealed class PointerOutsideTests : IDisposable
{
    private readonly ReturningPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void APressOnATabAtTheWindowsEdgeLetGoOutsideTheWindowOpensNothing()
    {
        player.AwaitLaunchScreen();
        player.LogIn();
        var (window, start) = (player.Window, AreaOf("开始冒险"));
        // The shop's tab lies in the lower left corner.
        var corner = AreaOf("商店").Min + new Vector2(3, 3);
        window.WaitFor(IsGold, start);

        window.Stroke(corner, corner with { Y = -60 });
        // Long enough for the shop to slide in, had it been opened.
        Thread.Sleep(1000);
        Assert.True(window.Shows(IsGold, start));

        window.Stroke(corner, corner);
        window.Game.WaitUntil(() => !window.Shows(IsGold, start));
        Assert.DoesNotContain("Error", window.Game.Log);
    }

    private Rect AreaOf(string text) => player.Twin.World.Root.GetAllInChildren<Label>()
        .Single(label => label.PlainText == text).Node.GetInParents<Control>()!.Node.WorldRect;

    private static bool IsGold(int colour) => colour.IsNear(0xFAC04A, tolerance: 50);
}
