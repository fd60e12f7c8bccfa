namespace Lanternfall.Game.Foundation;

/// <summary>A button that sounds.</summary>
public class KitButton : Button
{
    protected override void OnClicked()
    {
        Kit.PlayClick();
        base.OnClicked();
    }
}

/// <summary>A button with a coloured face and a lip.</summary>
public class FaceButton : KitButton
{
    public required Image Face { get; init; }

    public void SetStyle(ButtonStyle style) => Face.Sprite = Sprite.Of(Skin.Of(style));
}

public class TextButton : FaceButton
{
    public required Label Caption { get; init; }
}

public sealed class PriceButton : TextButton
{
    public required Amount Price { get; init; }
}

public sealed class IconButton : KitButton
{
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
    public required Node Dot { get; init; }
}
