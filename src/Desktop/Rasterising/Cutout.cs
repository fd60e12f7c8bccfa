namespace Lanternfall.Desktop.Rasterising;

/// <summary>A rasterised picture, trimmed and ready for a texture.</summary>
/// <param name="Pixels">With a gutter of one pixel all round.</param>
/// <param name="Bounds">The part of the picture inside the gutter, in fractions with y up.</param>
/// <param name="Fault">Why this is the placeholder, if it is.</param>
public sealed record Cutout(Pixels Pixels, Rect Bounds, bool IsOpaque, string? Fault)
{
    public static Cutout Of(Pixels whole, string? fault = null)
    {
        var (part, width, height) = (whole.VisibleBounds(), (float)whole.Width, (float)whole.Height);
        var bounds = new Rect(part.Left / width, 1 - part.Bottom / height, part.Width / width, part.Height / height);
        return new(whole.CutWithGutter(part), bounds, whole.IsOpaque, fault);
    }
}
