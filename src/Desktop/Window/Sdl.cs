/*
 * Calls SDL2 directly for what the window code needs beyond MonoGame, and hides the pointers where
 * it can. The static constructor points the single library name in the imports at the platform's
 * own file, before the first of them is called. The Push methods fill in an SdlEvent and put it on
 * SDL's queue, so that made-up input takes the path of real input, through the watch set with
 * AddEventWatch. Memory that crosses the border is SDL's own: it comes from Allocate or from SDL,
 * and goes back through Free.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>The few calls of MonoGame's own window library that MonoGame does not pass on.</summary>
internal static unsafe class Sdl
{
    public const uint Video = 0x20;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    // A window position that asks for the middle of the display.
    private const int Centred = 0x2FFF0000;

    /// <summary>
    /// An assembly can have one resolver only, and setting a second throws, so another native
    /// library imported here would need its case in this one. Returning 0 leaves a name to the
    /// runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// A system that is neither Windows nor macOS gets the Linux name.
    /// </summary>
    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Null until the video subsystem has started. The string stays SDL's, so unlike the
    /// clipboard's it must not be freed.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string ClipboardText()
    {
        // SDL hands over a copy that the caller owns, so it is freed once the managed string is
        // made. A null pointer reads as an empty text.
        var memory = GetClipboardText();
        var text = Marshal.PtrToStringUTF8(memory) ?? "";
        Free(memory);
        return text;
    }

    /// <summary>Queues a press or a release of the left button, at a point of the window.</summary>
    public static void PushButton(Vector2 point, bool isDown) => Push(new()
    {
        Type = isDown ? SdlEvent.Kind.MouseDown : SdlEvent.Kind.MouseUp,
        Button = 1,
        Pressed = isDown,
        Clicks = 1,
        X = (int)point.X,
        Y = (int)point.Y,
    });

    /// <summary>Queues the press of a key.</summary>
    public static void PushKey(SdlEvent.KeyCode key) => Push(new() { Type = SdlEvent.Kind.KeyDown, Key = key });

    /// <summary>Queues the window's losing the keyboard, or its getting it back.</summary>
    public static void PushFocus(bool isGained) => Push(new()
    {
        Type = SdlEvent.Kind.Window,
        Change = isGained ? SdlEvent.WindowChange.FocusGained : SdlEvent.WindowChange.FocusLost,
    });

    /// <summary>Queues what an input method sends: its draft, or the text that it commits.</summary>
    public static void PushTyped(string text, bool isDraft) =>
        Push(SdlEvent.Typed(isDraft ? SdlEvent.Kind.Composing : SdlEvent.Kind.Text, text));

    private static void Push(SdlEvent next)
    {
        // SDL copies the event into its queue, so the address need only hold during the call. Zero
        // means that a filter dropped the event, which passes silently; only a negative result
        // throws.
        if (PushEvent(&next) < 0) throw new InvalidOperationException("The window's queue of events is full.");
    }

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    /// <summary>
    /// The strings go over in the runtime's default encoding, which on Windows is not UTF-8, so
    /// keep them to ASCII.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    /// <summary>
    /// The rectangle matches SDL's own in memory: four ints, X, Y, width and height.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Xna.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    private static extern void SetWindowPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    /// <summary>Puts the window in the middle of its display.</summary>
    public static void CentreWindow(nint window) => SetWindowPosition(window, Centred, Centred);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them: they must stay pinned until
    /// FreeSurface. The pitch is the bytes in a row.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurface(
        uint* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static extern void EnableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void DisableScreenSaver();

    /// <summary>
    /// SDL calls the watch as an event is queued, on whichever thread queues it, so the watch must
    /// be thread-safe.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [DllImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    [DllImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static extern void SetTextInputRect(in Xna.Rectangle area);

    /// <returns>Non-zero when no box could be shown, for want of a display.</returns>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window);

    [DllImport(Library, EntryPoint = "SDL_PushEvent")]
    private static extern int PushEvent(SdlEvent* next);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern nint GetClipboardText();

    /// <summary>
    /// Text that ReadText will release must come from here, since it is released with SDL's own
    /// free.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_malloc")]
    public static extern nint Allocate(nint size);

    [DllImport(Library, EntryPoint = "SDL_free")]
    public static extern void Free(nint memory);
}
