namespace Lanternfall.Game.Foundation;

/// <summary>Copies the width or height of another node, once.</summary>
public sealed class SameRectTransformSize : Behaviour
{
    /// <summary>Unless set, the parent.</summary>
    public Node? sameRt;

    public bool sameWidth;
    public bool sameHeight;
    public bool delayFrame;

    public void SameSize()
    {
        var model = sameRt ??= Node.Parent!;
        Node.SizeOffset = new(sameWidth ? model.Width : Node.SizeOffset.X, sameHeight ? model.Height : Node.SizeOffset.Y);
    }

    protected override void OnFirstFrame()
    {
        if (delayFrame) Run(CommonUtils.RunNextFrameCoroutine(SameSize));
        else SameSize();
    }
}
