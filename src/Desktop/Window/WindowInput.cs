using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Rendering;
using static Lanternfall.Desktop.SdlEvent;

namespace Lanternfall.Desktop;

/// <summary>
/// Hands the window's events to the engine. It listens to the events themselves: polling the mouse once a frame would
/// lose a quick click.
/// </summary>
internal sealed class WindowInput
{
    private static readonly ConcurrentQueue<SdlEvent> Arrived = [];

    private Vector2 pointer;
    private Rect? textArea;
    private bool isComposing;

    public unsafe WindowInput()
    {
        Sdl.AddEventWatch(&Watch, 0);
        Sdl.StopTextInput();
    }

    public void Deliver(World world, Letterbox box)
    {
        while (Arrived.TryDequeue(out var next))
        {
            if (next.Type is Kind.MouseMove or Kind.MouseDown or Kind.MouseUp)
                pointer = box.ToCanvas(new(next.X + 0.5f, next.Y + 0.5f));
            Deliver(next, world);
        }
        FollowTextArea(box);
    }

    [UnmanagedCallersOnly]
    private static unsafe int Watch(nint state, SdlEvent* next)
    {
        if (next->Type is >= Kind.Window and <= Kind.Wheel) Arrived.Enqueue(*next);
        return 0;
    }

    private static EditKey? EditKeyOf(KeyCode key) => key switch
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

    private void Deliver(SdlEvent input, World world)
    {
        switch (input.Type)
        {
            case Kind.MouseMove: HostInput.PointerMove(pointer); break;
            case Kind.MouseDown when input.IsLeftButton: HostInput.PointerDown(pointer); break;
            case Kind.MouseUp when input.IsLeftButton: HostInput.PointerUp(pointer); break;
            case Kind.Wheel: HostInput.Wheel(pointer, input.Notches); break;
            case Kind.Window when input.Change == WindowChange.FocusLost: HostInput.FocusLost(); break;
            case Kind.Window when input.Change == WindowChange.Minimised: world.SetPaused(true); break;
            case Kind.Window when input.Change is WindowChange.Restored or WindowChange.Maximised: world.SetPaused(false); break;
            case Kind.Text:
                isComposing = false;
                HostInput.Text(input.ReadText());
                break;
            case Kind.Composing:
                var draft = input.ReadText();
                isComposing = draft != "";
                HostInput.Composing(draft);
                break;
            // While an input method composes, the keys are its own.
            case Kind.KeyDown when textArea != null && !isComposing:
                if (input is { Key: KeyCode.V, HasShortcutKey: true }) HostInput.Text(Sdl.ClipboardText());
                else if (EditKeyOf(input.Key) is { } key) HostInput.Key(key);
                break;
        }
    }

    private void FollowTextArea(Letterbox box)
    {
        if (HostInput.TextArea == textArea) return;
        (textArea, isComposing) = (HostInput.TextArea, false);
        if (textArea is not { } area)
        {
            Sdl.StopTextInput();
            return;
        }
        var (corner, size) = (box.ToWindow(new(area.Left, area.Top)), area.Size * box.Scale);
        Sdl.SetTextInputRect(new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
        Sdl.StartTextInput();
    }
}
