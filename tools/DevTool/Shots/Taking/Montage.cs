/*
 * Puts finished shots together into contact pictures of up to eight. Write pages the keys, works
 * out the size of each picture and saves it, while Paint reads the single shots back from the same
 * folder. Those files must therefore be written before Write is called.
 */
using Lanternfall.Desktop.Rasterising;
using SkiaSharp;

namespace Lanternfall.DevTool.Shots;

/// <summary>Many shots in one picture: half size, four to a row, each under its key.</summary>
internal static class Montage
{
    private const int Columns = 4, PerPicture = 8, Width = 360, Height = 640, Gap = 8, Caption = 24;

    /// <summary>Writes <c>montage.png</c>, and for more shots than stay legible in it <c>montage-2.png</c> and so on.</summary>
    public static void Write(string folder, IEnumerable<string> keys)
    {
        foreach (var (index, page) in keys.Chunk(PerPicture).Index())
        {
            var path = Path.Combine(folder, index == 0 ? "montage.png" : $"montage-{index + 1}.png");
            // Five shots make 4 columns and (5 + 3) / 4 = 2 rows; three shots make a picture only
            // 3 columns wide.
            var (columns, rows) = (Math.Min(page.Length, Columns), (page.Length + Columns - 1) / Columns);
            Pixels.Paint(columns * (Width + Gap) - Gap, rows * (Height + Caption), canvas => Paint(canvas, folder, page))
                .SavePng(path);
            Console.WriteLine(path);
        }
    }

    private static void Paint(SKCanvas canvas, string folder, string[] keys)
    {
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, key) in keys.Index())
        {
            // y is the top of the shot, below its caption strip, so the name is drawn 6 above it.
            var (x, y) = (index % Columns * (Width + Gap), index / Columns * (Height + Caption) + Caption);
            using var shot = SKImage.FromEncodedData(Path.Combine(folder, key + ".png"));
            canvas.DrawText(key, x + 4, y - 6, SKTextAlign.Left, font, ink);
            canvas.DrawImage(shot, SKRect.Create(x, y, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
