namespace Lanternfall.Game.Foundation;

/// <summary>A picture with a text on it: a ribbon or a tag.</summary>
public sealed class Captioned : Component
{
    public required Image Image { get; init; }
    public required Label Caption { get; init; }
}
