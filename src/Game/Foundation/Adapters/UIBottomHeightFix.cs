namespace Lanternfall.Game.Foundation;

/// <summary>Makes its node as high as the distance from its anchored position to a margin above its parent's bottom.</summary>
public sealed class UIBottomHeightFix : Behaviour
{
    public float bottomHeight;
    public bool refreshInAwake;

    /// <summary>Refreshes once more, a frame after the first.</summary>
    public bool delayFrame;

    public void RefreshView() => Node.SizeOffset = GetSizeDelta();

    public Vector2 GetSizeDelta() => Node.Parent is { } parent
        ? Node.SizeOffset with { Y = Node.AnchoredPosition.Y - parent.Rect.Bottom - bottomHeight }
        : Vector2.Zero;

    protected override void OnCreated()
    {
        if (refreshInAwake) RefreshView();
    }

    protected override void OnFirstFrame()
    {
        if (!refreshInAwake) RefreshView();
        if (delayFrame) Run(CommonUtils.RunNextFrameCoroutine(RefreshView));
    }
}
