namespace Lanternfall.Engine;

/// <summary>Moves a content node inside that node's parent, by drag, inertia and wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 120;

    // Rates per second at which a fling dies down, and at which the content springs back or follows the wheel.
    private const float Friction = 2.5f, Spring = 16;

    /// <summary>The share of a drag past an end that the content follows.</summary>
    private const float Give = 0.35f;

    private Vector2 velocity;
    private Vector2 wheelLeft;
    private Vector2 grabbedAt;
    private Vector2 lastOffset;

    /// <summary>Anchored so that the start of the list shows at anchored position zero.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Lets a drag pull the content past its ends.</summary>
    public bool Elastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Called in each frame in which the content has moved.</summary>
    public Action? Scrolled { get; set; }

    /// <summary>Pixels scrolled to the right and down from the start.</summary>
    public Vector2 Offset { get => Mirrored(Content.AnchoredPosition); set => Content.AnchoredPosition = Mirrored(value); }

    public Vector2 MaxOffset => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero) * Axes;

    public Node Viewport => Content.Parent!;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => velocity = wheelLeft = Vector2.Zero;

    /// <summary>Jumps to an offset, or as near as the content allows once it is laid out.</summary>
    public void ScrollTo(Vector2 offset)
    {
        SettleLayout();
        StopMovement();
        Offset = Limited(offset);
    }

    public void ScrollToStart() => ScrollTo(Vector2.Zero);

    public void ScrollToEnd() => ScrollTo(new Vector2(float.MaxValue));

    /// <summary>Brings something in the content as near to the middle as it can come.</summary>
    public void ScrollTo(Node item)
    {
        SettleLayout();
        var center = item.Rect.Center;
        // Local steps only: the view may be in a panel that is still scaled to nothing.
        for (var node = item; node != Viewport; node = node.Parent!) center = node.LocalPosition + center * node.LocalScale;
        ScrollTo(Offset + Mirrored(Viewport.Rect.Center - center));
    }

    bool IDragHandler.TakesDrag(PointerEvent pointer)
    {
        var along = MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y) ? Horizontal : Vertical;
        return Group.Allows(Node) && (along || Pointer.HandlerNode<IDragHandler>(Node.Parent) == null);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        var inside = Limited(Offset);
        (IsDragging, grabbedAt) = (true, inside + (Offset - inside) / Give);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var wish = grabbedAt + Mirrored(Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition)) * Axes;
        Offset = Vector2.Lerp(Limited(wish), wish, Elastic ? Give : 0);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        if (MaxOffset == Vector2.Zero || !Group.Allows(Node)) return false;
        // A sideways list inside an upright one leaves the wheel to that.
        if (!Vertical && Node.Parent?.GetInParents<ScrollView>() is { Vertical: true }) return false;
        var turn = -notches * PixelsPerNotch * (Vertical ? Vector2.UnitY : Vector2.UnitX);
        (velocity, wheelLeft) = (Vector2.Zero, Limited(Offset + wheelLeft + turn) - Offset);
        return true;
    }

    protected internal override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;
        if (IsDragging) velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, Share(20, seconds));
        else Glide(seconds);

        if (Offset == lastOffset) return;
        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    private static Vector2 Mirrored(Vector2 vector) => vector with { X = 0 - vector.X };

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The part of a way that a spring covers in one frame; all of it when less than a pixel is left.</summary>
    private static Vector2 Sprung(Vector2 way, float seconds) => way.Length() < 1 ? way : way * Share(Spring, seconds);

    private void Glide(float seconds)
    {
        if (velocity.Length() < 20 || Pointer.Pressed?.IsUnder(Node) == true) velocity = Vector2.Zero;
        var wheelStep = Sprung(wheelLeft, seconds);
        wheelLeft -= wheelStep;
        var next = Offset + velocity * seconds + wheelStep;
        var excess = next - Limited(next);
        velocity *= 1 - Share(excess == Vector2.Zero ? Friction : 2 * Spring, seconds);
        Offset = Limited(next) + (Elastic ? excess - Sprung(excess, seconds) : Vector2.Zero);
    }

    // The view's own height comes from the layouts around it, which a panel opened in this frame has not had yet.
    private void SettleLayout() => Layout.RebuildNow(Node.GetInParents<Canvas>()?.Node ?? Node);

    private Vector2 Limited(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
}
