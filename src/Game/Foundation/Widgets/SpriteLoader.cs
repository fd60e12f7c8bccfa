namespace Lanternfall.Game.Foundation;

/// <summary>Loads a table's picture into an image that may have been given another by the time it arrives.</summary>
public static class SpriteLoader
{
    /// <summary>The image is empty until the picture is there, and stays so for an empty reference or none.</summary>
    public static void Load(this Image image, LoadAssetReferenceSprite? reference)
    {
        var wanted = image.Node.GetOrAdd<Wanted>();
        (wanted.Reference, image.Sprite) = (reference, null);
        reference?.Load(sprite =>
        {
            if (wanted.Reference == reference) image.Sprite = sprite;
        });
    }

    private sealed class Wanted : Component
    {
        public LoadAssetReferenceSprite? Reference { get; set; }
    }
}
