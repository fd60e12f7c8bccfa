namespace Lanternfall.Engine;

/// <summary>One character or inline picture of a text.</summary>
/// <param name="Advance">In ems.</param>
internal record struct Letter(int CodePoint, float Advance, Color? Color, string? Link, Sprite? Sprite)
{
    /// <summary>Stands for an inline picture in plain text.</summary>
    public const int PictureMark = 0xFFFC;

    public int Line { get; set; }

    /// <summary>Ems from the start of its line.</summary>
    public float X { get; set; }
}
