namespace Lanternfall.Game.Foundation;

/// <summary>A button with a coloured face and a lip.</summary>
public class FaceButton : KitButton
{
    public required Image Face { get; init; }

    public void SetStyle(ButtonStyle style) => Face.Sprite = Sprite.Of(Skin.Of(style));
}
