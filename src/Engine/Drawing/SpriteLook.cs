namespace Lanternfall.Engine;

/// <summary>The variants of a picture that the renderer can make.</summary>
public enum SpriteLook : byte
{
    Plain,

    /// <summary>The white silhouette laid over the picture, as strong as the amount.</summary>
    Flash,

    Grey,

    /// <summary>Eaten away: whole at amount 0, gone at 1.</summary>
    Dissolve,
}
