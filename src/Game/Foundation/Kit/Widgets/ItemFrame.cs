namespace Lanternfall.Game.Foundation;

/// <summary>An icon in the frame of a quality.</summary>
public sealed class ItemFrame : Component
{
    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Label Count { get; init; }

    public void SetQuality(EquipQuality quality) => Frame.Sprite = Sprite.Of(Skin.Frame(quality));
}
