namespace Lanternfall.Game.Foundation;

/// <summary>A toggle with a caption, that sounds.</summary>
public sealed class KitToggle : Toggle
{
    public required Label Caption { get; init; }

    protected override void OnClicked()
    {
        Kit.PlayClick();
        base.OnClicked();
    }
}
