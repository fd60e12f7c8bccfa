namespace Lanternfall.Game.Foundation;

/// <summary>The colours that bars and tags come in.</summary>
public enum Hue
{
    Gold,
    Green,
    Blue,
    Red,
    Violet,
}
