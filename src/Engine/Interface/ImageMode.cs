namespace Lanternfall.Engine;

/// <summary>How a picture meets a rectangle of another size.</summary>
public enum ImageMode
{
    /// <summary>Covers it; a sprite with slices keeps its borders unstretched.</summary>
    Stretch,

    /// <summary>As large as fits, in its own proportions.</summary>
    KeepAspect,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}
