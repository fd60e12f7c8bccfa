namespace Lanternfall.Game.Foundation;

/// <summary>Makes its node reach from its top edge down to a margin above the bottom of another.</summary>
public sealed class UIBottomHeightFix2 : Behaviour
{
    public float bottomHeight;

    /// <summary>Unless set, the parent.</summary>
    public Node? parentRectTransform;

    public bool loadInAwake;

    public void FixHeight()
    {
        var parent = parentRectTransform ??= Node.Parent!;
        var floor = Node.ToLocal(parent.ToWorld(new(0, parent.Rect.Bottom + bottomHeight)));
        Node.SizeOffset = Node.SizeOffset with { Y = Node.Rect.Top - floor.Y };
    }

    protected override void OnCreated()
    {
        if (loadInAwake) FixHeight();
    }

    protected override void OnFirstFrame()
    {
        if (!loadInAwake) FixHeight();
    }
}
