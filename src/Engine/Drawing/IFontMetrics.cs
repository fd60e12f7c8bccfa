namespace Lanternfall.Engine;

/// <summary>The host's font, as far as text layout needs it. A host without one gets estimated widths.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    float Advance(int codePoint);

    /// <summary>Whether some font has the character's glyph; without one it would show as a box.</summary>
    bool Draws(int codePoint);
}
