using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;

namespace Lanternfall.DevTool.Screen;

/// <summary>Reads pictures of the canvas, of any size, at canvas points.</summary>
public static class PictureReading
{
    private static readonly int[] ChannelShifts = [0, 8, 16];

    /// <summary>The colour as <c>0xRRGGBB</c>.</summary>
    public static int At(this Pixels picture, float x, float y)
    {
        var point = Letterbox.Inside(picture.Width, picture.Height).ToWindow(new(x, y));
        var pixel = (int)picture[(int)point.X, (int)point.Y];
        return (pixel & 255) << 16 | pixel & 0xFF00 | pixel >> 16 & 255;
    }

    /// <summary>The colour at the middle of each canvas pixel of an area.</summary>
    public static IEnumerable<int> In(this Pixels picture, Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select picture.At(x + 0.5f, y + 0.5f);

    public static bool IsNear(this int colour, int other, int tolerance = 4) =>
        ChannelShifts.All(shift => Math.Abs((colour >> shift & 255) - (other >> shift & 255)) <= tolerance);
}
