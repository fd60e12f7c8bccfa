namespace Lanternfall.Engine;

/// <summary>What a quad shows. The engine only names pictures; the renderer turns them into pixels.</summary>
public abstract class Picture
{
    /// <summary>The renderer's own note on this picture, which saves it a lookup for every quad.</summary>
    public object? RendererData { get; set; }
}
