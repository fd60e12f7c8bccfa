namespace Lanternfall.Engine;

/// <summary>Something drawn in a colour that can be set, faded and tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
