/*
 * Queues what HostInput posts and handles it in order during the frame's input phase. Pointer
 * reports drive at most one Press, which finds and calls the widgets, while text, drafts and keys
 * go to Focus and are dropped when it is null. Pointer reads the position, press and frame numbers
 * kept here.
 */
namespace Lanternfall.Engine;

/// <summary>Hands the host's queued input to the widgets.</summary>
internal sealed class InputSystem() : FrameSystem<InputSystem>(FramePhase.Input)
{
    private readonly Queue<InputEvent> queue = [];

    public bool Enabled { get; set; } = true;
    public Vector2 Position { get; private set; }
    public Press? Press { get; private set; }
    public long PressFrame { get; private set; } = -1;
    public long ReleaseFrame { get; private set; } = -1;

    /// <summary>The field that gets the keys.</summary>
    public InputField? Focus { get; set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    protected internal override void Tick()
    {
        // The queue is emptied even while disabled, so old input cannot fire once enabled again.
        if (!Enabled) EndPress(mayClick: false);
        while (queue.TryDequeue(out var input)) Handle(input);
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.Down or InputKind.Move or InputKind.Up or InputKind.Wheel) Position = input.Point;
        if (!Enabled) return;
        switch (input.Kind)
        {
            case InputKind.Down:
                BeginPress();
                break;
            case InputKind.Move:
                Press?.Move(Position);
                break;
            // An up after focus loss has ended the press does nothing, and leaves ReleaseFrame
            // alone.
            case InputKind.Up when Press != null:
                // Press.End looks for the click's target at the last point moved to, so the
                // release point must reach it first.
                Press.Move(Position);
                ReleaseFrame = Time.Frame;
                EndPress(mayClick: true);
                break;
            case InputKind.Wheel:
                TurnWheel(input.Notches);
                break;
            case InputKind.FocusLost:
                EndPress(mayClick: false);
                Focus?.Compose("");
                break;
            case InputKind.Text:
                Focus?.Insert(input.Text);
                break;
            case InputKind.Composing:
                Focus?.Compose(input.Text);
                break;
            case InputKind.Key:
                Focus?.Strike(input.Key);
                break;
        }
    }

    private void BeginPress()
    {
        EndPress(mayClick: false);
        var hit = Pointer.HitAt(Position);
        // The edit ends first, so that the button pressed finds its result. A press in the field drops its draft, as the
        // host drops the input method's at every press.
        if (Focus != null && hit?.IsUnder(Focus.Node) != true) Focus.EndEdit();
        else Focus?.Compose("");
        PressFrame = Time.Frame;
        Press = new(Position, hit);
        Press.Begin();
    }

    private void EndPress(bool mayClick)
    {
        // Cleared before End, so handlers called from there already read Pointer.IsDown as false.
        var ended = Press;
        Press = null;
        ended?.End(mayClick);
    }

    /// <summary>
    /// The search itself turns the wheel: OnWheel runs as its test, going up from the hit until one
    /// handler returns true.
    /// </summary>
    private void TurnWheel(float notches) =>
        Pointer.HandlerNode<IWheelHandler>(Pointer.HitAt(Position), handler => handler.OnWheel(notches));
}
