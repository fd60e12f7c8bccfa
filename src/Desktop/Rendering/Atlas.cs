using Lanternfall.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.Desktop.Rendering;

/// <summary>
/// Keeps rasters in bounded memory. All but the large ones share a single texture, so any mix of them is one batch; it
/// is divided into pages, and the page that has been idle longest makes room. Large ones get a texture each.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // Rows whose length is a power of two would fight for the same cache lines in software OpenGL.
    private const int PageWidth = 1000, PageHeight = 512, Columns = 4, Rows = 8;
    private const int SharedAreaLimit = 400 * 400;
    private const int LargePixelBudget = 16_000_000;

    private readonly Texture2D shared = new(device, PageWidth * Columns, PageHeight * Rows);
    private readonly Page[] pages =
        [.. Enumerable.Range(0, Columns * Rows).Select(i => new Page(i % Columns * PageWidth, i / Columns * PageHeight))];
    private readonly List<Raster> large = [];

    public int TextureCount => 1 + large.Count;
    public int PagesInUse => pages.Count(page => !page.IsEmpty);

    /// <summary>Nothing that was wanted in the frame <paramref name="keepSince"/> or later has to make room.</summary>
    public void Store(Raster raster, Cutout cutout, long keepSince)
    {
        var (width, height) = (cutout.Pixels.Width, cutout.Pixels.Height);
        var isSmall = width <= PageWidth && height <= PageHeight && width * height <= SharedAreaLimit;
        var spot = isSmall ? Allot(raster, width, height, keepSince) : null;
        var texture = spot != null ? shared : AllotLarge(raster, width, height, keepSince);
        var (x, y) = spot ?? default;
        texture.SetData(0, new Xna.Rectangle(x, y, width, height), cutout.Pixels.Data, 0, width * height);
        raster.Settle(texture, cutout.Bounds, new(x + 1, y + 1, width - 2, height - 2));
        raster.IsOpaque = cutout.IsOpaque;
    }

    public bool IsShared(Texture2D texture) => texture == shared;

    public void Dispose()
    {
        shared.Dispose();
        foreach (var raster in large) raster.Texture!.Dispose();
    }

    private (int, int)? Allot(Raster raster, int width, int height, long keepSince)
    {
        foreach (var page in pages)
            if (page.Allot(raster, width, height) is { } spot) return spot;
        var idlest = pages.MinBy(page => page.LastFrame)!;
        if (idlest.LastFrame >= keepSince) return null;
        idlest.Clear();
        return idlest.Allot(raster, width, height);
    }

    private Texture2D AllotLarge(Raster raster, int width, int height, long keepSince)
    {
        var total = width * height + large.Sum(each => (long)each.Texture!.Width * each.Texture.Height);
        while (total > LargePixelBudget
            && large.MinBy(each => each.LastFrame) is { Texture: { } texture } idlest && idlest.LastFrame < keepSince)
        {
            total -= texture.Width * texture.Height;
            texture.Dispose();
            idlest.Texture = null;
            large.Remove(idlest);
        }
        large.Add(raster);
        return new(device, width, height);
    }

    /// <summary>Filled shelf by shelf, each for rasters of about one height.</summary>
    private sealed class Page(int left, int top)
    {
        private readonly List<(int Top, int Height, int Filled)> shelves = [];
        private readonly List<Raster> rasters = [];
        private int filled;

        public bool IsEmpty => rasters.Count == 0;
        public long LastFrame => rasters.Max(raster => raster.LastFrame);

        public (int, int)? Allot(Raster raster, int width, int height)
        {
            var index = shelves.FindIndex(each =>
                each.Height >= height && each.Height <= height * 1.3f + 8 && each.Filled + width <= PageWidth);
            if (index < 0)
            {
                if (filled + height > PageHeight) return null;
                index = shelves.Count;
                shelves.Add((filled, Math.Min((height + 7) / 8 * 8, PageHeight - filled), 0));
                filled += shelves[index].Height;
            }
            var shelf = shelves[index];
            shelves[index] = shelf with { Filled = shelf.Filled + width };
            rasters.Add(raster);
            return (left + shelf.Filled, top + shelf.Top);
        }

        public void Clear()
        {
            foreach (var raster in rasters) raster.Texture = null;
            rasters.Clear();
            shelves.Clear();
            filled = 0;
        }
    }
}
