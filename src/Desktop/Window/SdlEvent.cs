using System.Runtime.InteropServices;
using System.Text;

namespace Lanternfall.Desktop;

/// <summary>A window event as it lies in memory. Which of the overlapping fields hold depends on its type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    private const int TextBytes = 32;

    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(17)] public bool Pressed;
    [FieldOffset(18)] public byte Clicks;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int Notches;
    [FieldOffset(20)] public KeyCode Key;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(12)] private fixed byte text[TextBytes];

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        Composing = 0x302,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        PointerEntered = 10,
        PointerLeft = 11,
        FocusLost = 13,
    }

    public enum KeyCode
    {
        Backspace = 8,
        Enter = 13,
        Escape = 27,
        V = 'v',
        Delete = 127,
        Home = 0x4000004A,
        End = 0x4000004D,
        Right = 0x4000004F,
        Left = 0x40000050,
        KeypadEnter = 0x40000058,
    }

    public readonly bool IsLeftButton => Button == 1;

    /// <summary>Control, or the command key of a Mac.</summary>
    public readonly bool HasShortcutKey => (Modifiers & 0x0CC0) != 0;

    /// <summary>A text event, or an input method's draft, as the library makes them.</summary>
    public static SdlEvent Typed(Kind type, string text)
    {
        var typed = new SdlEvent { Type = type };
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length >= TextBytes) throw new ArgumentException("The library sends a long text in parts.", nameof(text));
        bytes.CopyTo(new Span<byte>(typed.text, TextBytes));
        return typed;
    }

    public string ReadText()
    {
        fixed (byte* start = text) return Marshal.PtrToStringUTF8((nint)start)!;
    }
}
