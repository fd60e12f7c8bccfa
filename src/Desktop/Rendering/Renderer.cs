using Lanternfall.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.Desktop.Rendering;

/// <summary>Draws the engine's frames on a graphics device.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How long a frame waits for pictures that it cannot show at all; the rest appear when they are ready.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(20);

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly RasterCache cache;
    private readonly QuadBatch batch;
    private readonly QuadMesher mesher;
    private readonly QuadBatch surroundBatch;
    private readonly QuadMesher surround;
    private readonly Dictionary<RenderTexture, (Raster Raster, int Version)> painted = [];
    private readonly HashSet<RenderTexture> shown = [];

    public Renderer(GraphicsDevice device, Rasteriser rasteriser)
    {
        this.device = device;
        atlas = new(device);
        cache = new(atlas, rasteriser);
        batch = new(device);
        mesher = new(batch, cache, atlas, RasterOf);
        surroundBatch = new(device);
        surround = new(surroundBatch, cache, atlas, RasterOf);
    }

    /// <summary>Waits for every picture at its exact size, however long that takes: for stills.</summary>
    public bool IsExacting
    {
        get => cache.IsExacting;
        set => cache.IsExacting = value;
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>In the last frame, not counting what was hidden or off the canvas.</summary>
    public int QuadsDrawn => batch.Quads;

    /// <summary>Of the last frame, and valid until the next.</summary>
    public IEnumerable<DrawCall> Calls => batch.Calls;

    /// <summary>The pictures that the last frame had to leave out, because they were not ready.</summary>
    public int PicturesLate => cache.Missing.Count;

    public int AtlasPages => atlas.PagesInUse;
    public int TextureCount => atlas.TextureCount + painted.Count;
    public int RastersMade => cache.RastersMade;

    /// <inheritdoc cref="RasterCache.Preview"/>
    public void Preview(Sprite sprite) => cache.Preview(sprite);

    /// <param name="target">Null for the window.</param>
    public void Draw(DrawList list, RenderTarget2D? target, Letterbox box)
    {
        cache.BeginFrame(box.Scale);
        shown.Clear();
        Paint(list, target, box, Xna.Color.Black);
        // The world may release a texture while a frame that shows it is on its way here.
        foreach (var (texture, (raster, _)) in painted)
            if (texture.IsReleased && !shown.Contains(texture) && painted.Remove(texture)) raster.Texture!.Dispose();
    }

    public void Dispose()
    {
        foreach (var (raster, _) in painted.Values) raster.Texture!.Dispose();
        batch.Dispose();
        surroundBatch.Dispose();
        atlas.Dispose();
    }

    /// <returns>Whether every picture was there.</returns>
    private bool Paint(DrawList list, RenderTarget2D? target, Letterbox box, Xna.Color background)
    {
        foreach (ref readonly var quad in list.Quads)
            if (quad.Picture is RenderTexture texture && shown.Add(texture)) Refresh(texture, list.PaintingOf(texture));

        cache.Missing.Clear();
        mesher.Build(list.Quads, box);
        if (cache.Missing.Count > 0)
        {
            cache.AwaitMissing(IsExacting ? TimeSpan.FromMinutes(2) : Patience);
            mesher.Build(list.Quads, box);
        }

        var isWhole = cache.Missing.Count == 0;
        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target, background, 0, 0);
        var (width, height) = target == null
            ? (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight)
            : (target.Width, target.Height);
        if (box.Width < width || box.Height < height)
        {
            surround.BuildSurround(list.Quads, list.BackdropEnd, box, width, height);
            device.Viewport = new(0, 0, width, height);
            surroundBatch.Draw();
        }
        device.Viewport = new(box.X, box.Y, box.Width, box.Height);
        batch.Draw();
        return isWhole;
    }

    private Raster? RasterOf(RenderTexture texture) => painted.GetValueOrDefault(texture).Raster;

    /// <param name="painting">As the frame that shows it was made.</param>
    private void Refresh(RenderTexture texture, RenderTexture.Painting painting)
    {
        var (contents, version) = painting;
        // A texture that has captured itself shows the painting before, which is never newer.
        if (painted.TryGetValue(texture, out var state) && state.Version >= version) return;
        var raster = state.Raster ?? new(Variant.Plain, texture.Height);
        if (raster.Texture == null)
            raster.Settle(new RenderTarget2D(device, texture.Width, texture.Height), Rect.Unit,
                new(0, 0, texture.Width, texture.Height));
        // Noted beforehand, for a texture that has captured itself.
        painted[texture] = (raster, version);
        var box = new Letterbox(0, 0, texture.Width, texture.Height);
        if (!Paint(contents, (RenderTarget2D)raster.Texture!, box, Xna.Color.Transparent))
            painted[texture] = (raster, -1);
    }
}
