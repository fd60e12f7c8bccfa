/*
 * Holds a picture as one array of pixels that Skia paints into, that other code may change in
 * place, and that can be cut or saved. Paint makes a block and lets a callback draw on it.
 * VisibleBounds then finds the part worth keeping, and CutWithGutter copies that part into a new
 * block.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Desktop.Rasterising;

/// <summary>A block of premultiplied RGBA pixels, top row first. Red is a pixel's lowest byte.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Data { get; } = new uint[width * height];

    /// <summary>
    /// Alpha is the highest byte, so a single pixel below 0xFF000000 makes this false.
    /// </summary>
    public bool IsOpaque => !Data.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFFu);

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public ref uint this[int x, int y] => ref Data[y * width + x];

    public static unsafe Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        // Skia draws straight into the array, so it must stay pinned until the surface is disposed
        // at the end of this block.
        fixed (uint* memory = pixels.Data)
        {
            using var surface = SKSurface.Create(pixels.Format, (nint)memory);
            paint(surface.Canvas);
        }
        return pixels;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Data.AsSpan()));

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The part that shows anything, with one clear pixel around it for soft edges.</summary>
    public SKRectI VisibleBounds()
    {
        // The bounds start inside out, so the first row that shows anything sets them all.
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = Data.AsSpan(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Right is at least 1 once any pixel shows, so 0 means an empty picture. One clear pixel
        // keeps the cut from having no rows or columns.
        if (right == 0) return new(0, 0, 1, 1);
        return new(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width), Math.Min(bottom + 1, height));
    }

    /// <summary>A copy of a part with its edge repeated once all round, so that filtering never reaches a neighbour.</summary>
    public Pixels CutWithGutter(SKRectI part)
    {
        var cut = new Pixels(part.Width + 2, part.Height + 2);
        for (var y = 0; y < cut.Height; y++)
        {
            // Clamping repeats the outer rows: for a part with rows 5 to 7, y from 0 to 4 reads
            // rows 5, 5, 6, 7, 7.
            var row = Data.AsSpan(Math.Clamp(part.Top + y - 1, part.Top, part.Bottom - 1) * width + part.Left, part.Width);
            row.CopyTo(cut.Data.AsSpan(y * cut.Width + 1));
            (cut[0, y], cut[cut.Width - 1, y]) = (row[0], row[^1]);
        }
        return cut;
    }
}
