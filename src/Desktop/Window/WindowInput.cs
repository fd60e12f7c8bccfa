using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Rendering;
using static Lanternfall.Desktop.SdlEvent;

namespace Lanternfall.Desktop;

/// <summary>
/// Hands the window's events to the world's thread. It listens to the events themselves: polling the mouse once a frame
/// would lose a quick click.
/// </summary>
internal sealed class WindowInput
{
    private static readonly ConcurrentQueue<SdlEvent> Arrived = [];

    private Vector2 pointer;
    private Rect? textArea;
    private bool isTyping;
    private bool isPointerOutside;

    /// <summary>The number of the last press or release posted: until the world has taken it, it may yet focus a field.</summary>
    private long lastPress;

    public unsafe WindowInput()
    {
        Sdl.AddEventWatch(&Watch, 0);
        Sdl.StopTextInput();
    }

    /// <summary>From the window's being minimised to its being restored, while the world is paused.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>How many times the window has stopped the input method, which drops what that was composing.</summary>
    public int Stops { get; private set; }

    /// <summary>Posts the events that have come, in order, to the world's thread.</summary>
    public void Deliver(WorldThread world, Letterbox box)
    {
        while (Arrived.TryDequeue(out var next))
        {
            if (next is { Type: Kind.Window, Change: WindowChange.PointerEntered or WindowChange.PointerLeft })
                isPointerOutside = next.Change == WindowChange.PointerLeft;
            if (next.Type is Kind.MouseMove or Kind.MouseDown or Kind.MouseUp) pointer = box.ToCanvas(InWindow(next, box));
            if (Translate(next) is not { } input) continue;
            var number = world.Post(input);
            // The world drops the field's draft at a press, and at a lost focus: the input method drops its own then.
            if (next.Type == Kind.MouseDown || next is { Type: Kind.Window, Change: WindowChange.FocusLost }) Reset();
            if (next.Type is not (Kind.MouseDown or Kind.MouseUp)) continue;
            // What is typed straight after a press may be meant for the field that it focuses, which the window hears of
            // only a frame or two later: until then the keys are the world's, which drops them if no field is edited.
            lastPress = number;
            StartTyping();
        }
    }

    /// <summary>
    /// Shows the input method where the world's newest frame has a field being edited, and only then. A frame stepped
    /// before the world took the last press changes nothing, since the press may have focused a field or left one.
    /// </summary>
    public void FollowTextArea(WorldFrame frame, Letterbox box)
    {
        if (frame.InputTaken < lastPress || (frame.TextArea == textArea && isTyping == textArea.HasValue)) return;
        // A field that moves, as in a list that scrolls, keeps its draft: only a press or the end of the edit drops it.
        textArea = frame.TextArea;
        if (textArea is not { } shown)
        {
            StopTyping();
            return;
        }
        var (corner, size) = (box.ToWindow(new(shown.Left, shown.Top)), shown.Size * box.Scale);
        Sdl.SetTextInputRect(new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
        StartTyping();
    }

    private void StartTyping()
    {
        if (isTyping) return;
        isTyping = true;
        Sdl.StartTextInput();
    }

    private void StopTyping()
    {
        isTyping = false;
        Sdl.StopTextInput();
        Stops++;
    }

    /// <summary>Drops the input method's draft: the library resets its input method when text input stops.</summary>
    private void Reset()
    {
        if (!isTyping) return;
        StopTyping();
        StartTyping();
    }

    [UnmanagedCallersOnly]
    private static unsafe int Watch(nint state, SdlEvent* next)
    {
        if (next->Type is >= Kind.Window and <= Kind.Wheel) Arrived.Enqueue(*next);
        return 0;
    }

    internal static EditKey? EditKeyOf(KeyCode key) => key switch
    {
        KeyCode.Backspace => EditKey.Backspace,
        KeyCode.Delete => EditKey.Delete,
        KeyCode.Left => EditKey.Left,
        KeyCode.Right => EditKey.Right,
        KeyCode.Home => EditKey.Home,
        KeyCode.End => EditKey.End,
        KeyCode.Enter or KeyCode.KeypadEnter => EditKey.Enter,
        KeyCode.Escape => EditKey.Escape,
        _ => null,
    };

    /// <summary>
    /// Once a held pointer has left the window, the library pins it to the window's edge, where a release would land on
    /// what lies along that edge. A pixel further from the middle, it is outside again.
    /// </summary>
    private Vector2 InWindow(SdlEvent input, Letterbox box)
    {
        var at = new Vector2(input.X + 0.5f, input.Y + 0.5f);
        var middle = new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f);
        return isPointerOutside ? at + new Vector2(MathF.Sign(at.X - middle.X), MathF.Sign(at.Y - middle.Y)) : at;
    }

    /// <summary>What an event asks of the world, read here: its text and the clipboard belong to this thread.</summary>
    private Action<World>? Translate(SdlEvent input)
    {
        var point = pointer;
        switch (input.Type)
        {
            case Kind.MouseMove: return _ => HostInput.PointerMove(point);
            case Kind.MouseDown when input.IsLeftButton: return _ => HostInput.PointerDown(point);
            case Kind.MouseUp when input.IsLeftButton: return _ => HostInput.PointerUp(point);
            case Kind.Wheel:
                var notches = input.Notches;
                return _ => HostInput.Wheel(point, notches);
            case Kind.Window when input.Change == WindowChange.FocusLost: return _ => HostInput.FocusLost();
            case Kind.Window when input.Change == WindowChange.Minimised:
                IsMinimised = true;
                return world => world.SetPaused(true);
            case Kind.Window when input.Change is WindowChange.Restored or WindowChange.Maximised:
                IsMinimised = false;
                return world => world.SetPaused(false);
            case Kind.Text:
                var text = input.ReadText();
                return _ => HostInput.Text(text);
            case Kind.Composing or Kind.LongComposing:
                var draft = input.ReadText();
                return _ => HostInput.Composing(draft);
            // The world hears of drafts and keys in the order that they came, and gives the keys to the input method while
            // it composes.
            case Kind.KeyDown when isTyping:
                if (input is { Key: KeyCode.V, HasShortcutKey: true })
                {
                    var pasted = Sdl.ClipboardText();
                    return _ => HostInput.Text(pasted);
                }
                return EditKeyOf(input.Key) is { } key ? _ => HostInput.Key(key) : null;
            default: return null;
        }
    }
}
