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

    /// <summary>A long draft's own copy, which its receiver frees.</summary>
    [FieldOffset(16)] private nint longText;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        Composing = 0x302,
        Text = 0x303,
        LongComposing = 0x305,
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
        FocusGained = 12,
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

    /// <summary>A text event, or an input method's draft, as the library makes them: a long draft in a copy of its own.</summary>
    public static SdlEvent Typed(Kind type, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length < TextBytes)
        {
            var typed = new SdlEvent { Type = type };
            bytes.CopyTo(new Span<byte>(typed.text, TextBytes));
            return typed;
        }
        if (type == Kind.Text) throw new ArgumentException("The library sends a long text in parts.", nameof(text));
        var copy = Sdl.Allocate(bytes.Length + 1);
        bytes.CopyTo(new Span<byte>((void*)copy, bytes.Length));
        ((byte*)copy)[bytes.Length] = 0;
        return new() { Type = Kind.LongComposing, longText = copy };
    }

    /// <summary>The text of a text event or a draft. Called once for each: a long draft's copy is freed.</summary>
    public string ReadText()
    {
        if (Type == Kind.LongComposing)
        {
            var read = Marshal.PtrToStringUTF8(longText) ?? "";
            Sdl.Free(longText);
            return read;
        }
        fixed (byte* start = text)
        {
            var bytes = new ReadOnlySpan<byte>(start, TextBytes);
            var end = bytes.IndexOf((byte)0);
            return Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
        }
    }
}
