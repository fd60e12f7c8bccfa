using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.Desktop;

/// <summary>Gets a window and its graphics device from the system, or says what is lacking.</summary>
public static class Display
{
    /// <summary>To be called before the first window is made.</summary>
    public static void Connect()
    {
        // Hints are wishes: a library that takes one less only behaves a little less well.
        _ = Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        _ = Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        _ = Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        // A draft too long for the library's own event comes whole, in a copy of its own.
        _ = Sdl.SetHint("SDL_IME_SUPPORT_EXTENDED_TEXT", "1");
        // On X the library grabs the pointer while a button is held, and the crossings that its grab and ungrab make cost
        // it moves: a press or release after them would carry where the pointer was before. The desktops of Linux already
        // keep a held pointer's moves and its release for the window that it went down in.
        if (OperatingSystem.IsLinux()) _ = Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", "0");
        // With no display to be had, the library settles for a driver that shows nothing.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev")
            throw new StartupException(
                "There is no display. Start the game from a desktop, or install one (on Debian: apt-get install xorg).");
    }

    /// <summary>Makes the graphics device of a window, at a size that fits the screen.</summary>
    public static void CreateDevice(Xna.Game window)
    {
        // Without an answer the bounds are empty, and the window opens at its smallest.
        _ = Sdl.GetDisplayUsableBounds(0, out var screen);
        // In whole steps of 9 x 16, with room for the title bar.
        var steps = Math.Clamp(Math.Min((screen.Height - 64) / 16, screen.Width / 9), 20, 80);
        try
        {
            Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(window)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = 9 * steps,
                PreferredBackBufferHeight = 16 * steps,
                PreferredDepthStencilFormat = DepthFormat.None,
            };
            graphics.CreateDevice();
        }
        catch (Exception failure)
        {
            throw new StartupException(
                "OpenGL is not available. Install a graphics driver (on Debian: apt-get install libgl1 libgl1-mesa-dri).",
                failure);
        }
    }
}
