namespace Lanternfall.Engine;

/// <summary>
/// One press of the pointer, from down to up, with the widgets that it belongs to. They are found where it went down,
/// so a panel that opens under a pointer already down hears nothing of it until it has been released.
/// </summary>
internal sealed class Press
{
    /// <summary>Pixels that the pointer may wander before a press becomes a drag.</summary>
    private const float DragThreshold = 14;

    private readonly Vector2 start;
    private Vector2 last;
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;

    public Press(Vector2 point, Node? hit)
    {
        (start, last, Hit) = (point, point, hit);
        if (!Group.Allows(hit)) return;
        pressed = Pointer.HandlerNode<IPressHandler>(hit);
        // A click needs a press and a release that both land on a widget while it takes input.
        if (Pointer.HandlerNode<IClickHandler>(hit) is { } node && TakesInput(node)) clicked = node;
    }

    public Node? Hit { get; }

    public void Begin() =>
        Pointer.Send<IPressHandler>(pressed, StepTo(last), static (handler, step) => handler.OnPointerDown(step));

    public void Move(Vector2 point)
    {
        if (point == last) return;
        var pointer = StepTo(point);
        if (dragged == null && Group.Allows(Hit)) TryBeginDrag(pointer);
        Pointer.Send<IDragHandler>(dragged, pointer, static (handler, step) => handler.OnDrag(step));
    }

    public void End(bool mayClick)
    {
        var pointer = StepTo(last);
        Release(pointer);
        Pointer.Send<IDragHandler>(dragged, pointer, static (handler, step) => handler.OnEndDrag(step));
        if (mayClick && clicked != null && clicked == Pointer.HandlerNode<IClickHandler>(Pointer.HitAt(last)))
            Pointer.Click(clicked, pointer);
    }

    private static bool TakesInput(Node node)
    {
        foreach (var component in node.Components)
            if (component is Control { IsRunning: true, Responds: false }) return false;
        return true;
    }

    private void TryBeginDrag(PointerEvent pointer)
    {
        var taker = Pointer.HandlerNode<IDragHandler>(Hit, handler => handler.TakesDrag(pointer));
        // A widget that was itself pressed, like a joystick, follows from the first pixel.
        if (taker == null || (taker != pressed && pointer.Travel.Length() < DragThreshold)) return;
        dragged = taker;
        if (taker != pressed) Release(pointer);
        if (taker != clicked) clicked = null;
        Pointer.Send<IDragHandler>(dragged, pointer, static (handler, step) => handler.OnBeginDrag(step));
    }

    private void Release(PointerEvent pointer)
    {
        Pointer.Send<IPressHandler>(pressed, pointer, static (handler, step) => handler.OnPointerUp(step));
        pressed = null;
    }

    private PointerEvent StepTo(Vector2 point)
    {
        var step = new PointerEvent(point, start, point - last, Hit);
        last = point;
        return step;
    }
}
