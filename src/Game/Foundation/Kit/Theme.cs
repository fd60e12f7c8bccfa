namespace Lanternfall.Game.Foundation;

/// <summary>The interface's colours and measures. Sizes are canvas pixels.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float Gap = 16;

    public const float TitleSize = 44;
    public const float HeadingSize = 34;
    public const float BodySize = 28;

    /// <summary>No text is set smaller, though one that does not fit may shrink to <see cref="ShrunkSize"/>.</summary>
    public const float SmallSize = 22;

    public const float ShrunkSize = 18;

    /// <summary>The outline of text on pictures, in ems.</summary>
    public const float Outline = 0.11f;

    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x21172f);

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6b5540);

    /// <summary>Lesser text on panels.</summary>
    public static readonly Color Mist = Color.Hex(0xbdb4e6);

    public static readonly Color Paper = Color.Hex(0xfff6df);
    public static readonly Color Night = Color.Hex(0x1c1840);
    public static readonly Color Shade = Color.Hex(0x120c24, 0.78f);
    public static readonly Color Lamplight = Color.Hex(0xffd36b);

    // The bright colours read on panels and pictures, the deep ones on paper.
    public static readonly Color Gold = Color.Hex(0xffe27a), DeepGold = Color.Hex(0xc9761a);
    public static readonly Color Green = Color.Hex(0x9be564), DeepGreen = Color.Hex(0x2f8a3f);
    public static readonly Color Blue = Color.Hex(0x6fd3ff), DeepBlue = Color.Hex(0x2f7fe0);
    public static readonly Color Red = Color.Hex(0xff7b6b), DeepRed = Color.Hex(0xc9304a);
    public static readonly Color Violet = Color.Hex(0xc79bff), DeepViolet = Color.Hex(0x6d3fc9);
}
