namespace Lanternfall.Engine;

/// <summary>
/// A widget that the player works, hit anywhere in its node's rectangle. Its pressed and disabled looks are laid over
/// whatever is drawn under it, so they never fight with a tween on its node.
/// </summary>
public abstract class Control : Component, IPressHandler
{
    private const float PressSeconds = 0.07f;

    private double changedAt = double.NegativeInfinity;

    /// <summary>False makes it grey and deaf. It still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>How small it looks while held down; 1 for no feedback.</summary>
    public float PressedScale { get; set; } = 1;

    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, and in no group that says otherwise.</summary>
    public bool Responds => Interactable && Group.Allows(Node);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(Responds);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    internal void Retouch(Span<Quad> quads)
    {
        if (!Interactable && GreyWhenDisabled)
            foreach (ref var quad in quads)
                if (quad.Picture is Sprite) (quad.Look, quad.LookAmount) = (SpriteLook.Grey, 1);

        var progress = Maths.Clamp01((float)(Time.Real - changedAt) / PressSeconds);
        var scale = float.Lerp(1, PressedScale, IsPressed ? progress : 1 - progress);
        if (scale == 1) return;
        // Shrinking towards a low point makes the face sink onto its lip.
        var rect = Node.WorldRect;
        var sink = Matrix3x2.CreateScale(scale, rect.Center with { Y = rect.Bottom + rect.Height * 0.15f });
        foreach (ref var quad in quads) quad.Placement *= sink;
    }

    protected override void OnDisabled() => IsPressed = false;

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed) (IsPressed, changedAt) = (pressed, Time.Real);
    }
}
