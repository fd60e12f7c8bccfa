using Lanternfall.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.Desktop.Rendering;

/// <summary>One look of a picture at one size: first only wished for, then ordered, at last in a texture.</summary>
internal sealed class Raster(Variant variant, int size)
{
    public Variant Variant { get; set; } = variant;

    /// <summary>Pixels along the picture's longer side.</summary>
    public int Size { get; set; } = size;

    /// <summary>Null until the pixels have come, and again once they have had to make room.</summary>
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the picture that shows anything, in fractions with y up.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Maps the picture's fractions into the texture.</summary>
    public Matrix3x2 ToTexture { get; private set; }

    public bool IsOpaque { get; set; }
    public bool IsOrdered { get; set; }

    /// <summary>The last frame that wanted or showed it.</summary>
    public long LastFrame { get; set; }

    /// <summary>For how many frames in a row it has been wanted and not been there.</summary>
    public int Streak { get; set; }

    /// <param name="texels">Where <paramref name="bounds"/> lies in the texture, with y down.</param>
    public void Settle(Texture2D texture, in Rect bounds, in Rect texels)
    {
        (Texture, Bounds) = (texture, bounds);
        ToTexture = Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top)
            * Matrix3x2.CreateScale(texels.Width / bounds.Width, -texels.Height / bounds.Height)
            * Matrix3x2.CreateTranslation(texels.Min)
            * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height);
    }
}
