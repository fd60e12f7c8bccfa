namespace Lanternfall.Game.Foundation;

/// <summary>Fits its node to the safe area, cut around its centre where that is longer than a given proportion.</summary>
public sealed class CustomMaxAreaAdapter : Behaviour
{
    /// <summary>Width by height; turned round to match the screen.</summary>
    public Vector2 maxAreaRatio = new(9, 18);

    protected override void OnCreated()
    {
        var (screen, safe) = (ScreenShape.Current, SafeAreaUtils.GetSafeArea());
        if (screen.IsLandscape == maxAreaRatio.X < maxAreaRatio.Y) maxAreaRatio = new(maxAreaRatio.Y, maxAreaRatio.X);
        var ratio = maxAreaRatio.X / maxAreaRatio.Y;
        var longest = new Vector2(safe.Height * ratio, safe.Width / ratio);
        screen.Anchor(Node, Rect.Around(safe.Center, Vector2.Min(safe.Size, longest)));
    }
}
