/*
 * Paints a portrait on the thread pool from construction on, and gives it to the window at the
 * first call that finds it finished.
 */
using Lanternfall.Desktop.Rasterising;

namespace Lanternfall.Desktop;

/// <summary>The window's icon, painted from the game's own art while the game starts.</summary>
internal sealed class WindowIcon(ContentFolder content, SvgLibrary art)
{
    private const string Key = "heroes/wick/portrait";
    private const int Side = 128;

    private Task<Pixels>? painting = Task.Run(() => art.Paint(content.Read<Sprite>(Key) ?? Sprite.Placeholder, Side, Side));

    public unsafe void SetWhenReady(nint window)
    {
        // A failed painting also stops here, so the window keeps the icon it had.
        if (painting is not { IsCompletedSuccessfully: true }) return;
        fixed (uint* pixels = painting.Result.Data)
        {
            // On a little-endian machine these masks mean bytes in the order red, green, blue,
            // alpha.
            var surface = Sdl.CreateSurface(pixels, Side, Side, 32, Side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
        painting = null;
    }
}
