/*
 * Exposes the button's icon, caption and dot, set at creation.
 */
namespace Lanternfall.Game.Foundation;

public sealed class IconButton : KitButton
{
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
    public required Node Dot { get; init; }
}
