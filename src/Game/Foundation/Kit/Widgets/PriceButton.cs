/*
 * Extends a captioned button with the amount shown as price.
 */
namespace Lanternfall.Game.Foundation;

public sealed class PriceButton : TextButton
{
    public required Amount Price { get; init; }
}
