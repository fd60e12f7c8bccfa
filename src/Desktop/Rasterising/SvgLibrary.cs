using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternfall.Desktop.Rasterising;

/// <summary>Paints sprites. Parsing costs far more than painting, so each is parsed once. Safe on any thread.</summary>
public sealed class SvgLibrary(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = [];

    /// <summary>A chequered square that nobody takes for art.</summary>
    public static Pixels PaintPlaceholder(int width, int height)
    {
        var pixels = new Pixels(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[x, y] = (x * 4 / width + y * 4 / height) % 2 == 0 ? 0xFFFF00FF : 0xFF000000;
        return pixels;
    }

    /// <summary>
    /// Stretches the viewBox over the pixels exactly, so that tiles meet without a seam. Throws if the file is broken.
    /// </summary>
    public Pixels Paint(Sprite sprite, int width, int height)
    {
        if (sprite == Sprite.Placeholder) return PaintPlaceholder(width, height);
        return Pixels.Paint(width, height, canvas =>
        {
            if (sprite == Sprite.White)
            {
                canvas.Clear(SKColors.White);
                return;
            }
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(DrawingOf(sprite));
        });
    }

    /// <summary>Parses all the art ahead of its first use, the interface's first.</summary>
    public void WarmUp(Action<Sprite> parsed)
    {
        var keys = Sprite.KeysUnder(content, "");
        foreach (var key in keys.OrderBy(key => !key.StartsWith("ui/")))
        {
            try
            {
                var whole = content.Read<Sprite>(key)!;
                DrawingOf(whole);
                parsed(whole);
                foreach (var group in whole.Groups) DrawingOf(content.Read<Sprite>($"{key}#{group}")!);
            }
            catch (Exception)
            {
                // A broken file is reported when something tries to show it.
            }
        }
    }

    private SKPicture DrawingOf(Sprite sprite) => drawings.GetOrAdd(sprite.Key, _ => new(() => Parse(sprite))).Value;

    private SKPicture Parse(Sprite sprite)
    {
        var root = XElement.Parse(content.ReadText(sprite.File));
        root.SetAttributeValue("width", sprite.Size.X);
        root.SetAttributeValue("height", sprite.Size.Y);
        if (sprite.Group != null) HideAllBut(sprite.Group, root);

        using var svg = new SKSvg();
        var drawing =
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It cannot be drawn.");
        // A recording of our own outlives the parser and its bulky document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new(0, 0, sprite.Size.X, sprite.Size.Y)).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    // The others move into a defs, where the group can still refer to them.
    private static void HideAllBut(string group, XElement root)
    {
        var others = root.Elements().Where(child => child.Name.LocalName != "defs" && (string?)child.Attribute("id") != group)
            .ToList();
        others.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", others));
    }
}
