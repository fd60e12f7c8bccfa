/*
 * Draws lists through the game's renderer into an off-screen target and hands the result back as
 * pixels. The constructor's order matters: a display must exist before the connection, and the
 * window's device before the renderer that draws with it.
 */
using Lanternfall.Desktop;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.DevTool.Screen;

/// <summary>The game's real renderer without a visible window. It must stay on the thread that made it.</summary>
public sealed class Studio : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game window;

    public Studio(ContentFolder content)
    {
        VirtualDisplay.Ensure();
        Display.Connect();
        window = new();
        Display.CreateDevice(window);
        Renderer = new(window.GraphicsDevice, new(new(content), Font)) { IsExacting = true };
    }

    public SystemFont Font { get; } = new();
    public Renderer Renderer { get; }

    public Pixels Take(DrawList list, int width = 720, int height = 1280)
    {
        using var target = new RenderTarget2D(window.GraphicsDevice, width, height);
        Renderer.Draw(list, target, Letterbox.Inside(width, height));
        // Unbinds the target, since a render target cannot be read while the device still draws to
        // it.
        window.GraphicsDevice.SetRenderTarget(null);
        var pixels = new Pixels(width, height);
        target.GetData(pixels.Data);
        return pixels;
    }

    public void Dispose()
    {
        // The renderer goes first, as its device belongs to the window.
        Renderer.Dispose();
        window.Dispose();
    }
}
