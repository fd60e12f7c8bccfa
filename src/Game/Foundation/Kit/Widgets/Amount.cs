namespace Lanternfall.Game.Foundation;

/// <summary>An icon with a number beside it.</summary>
public sealed class Amount : Component
{
    public required Image Icon { get; init; }
    public required Label Label { get; init; }
}
