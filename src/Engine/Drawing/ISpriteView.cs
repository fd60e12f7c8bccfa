namespace Lanternfall.Engine;

/// <summary>Something that shows one sprite, on the stage or in the interface.</summary>
public interface ISpriteView
{
    Sprite? Sprite { get; set; }
}
