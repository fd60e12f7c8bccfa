/*
 * Plays the click sound before the base class handles the click.
 */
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
