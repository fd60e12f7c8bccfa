/*
 * Builds the pill of a currency line, with the icon, the name and the amount, and stores the
 * switches and name positions that Init reads.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class CurrencyCountItem
{
    public static CurrencyCountItem Create() => Create(420);

    public static CurrencyCountItem Create(float width, bool showOwnCurrency = false, bool countUseKMBT = false) =>
        Template.Build<CurrencyCountItem>(item =>
        {
            (item.showOwnCurrency, item.countUseKMBT) = (showOwnCurrency, countUseKMBT);
            (item.hasIconNameX, item.noIconNameX) = (66, 24);
            // The name starts at 66, clear of the icon's 8 + 52 = 60.
            return Kit.Pill(
                item.icon = Kit.Icon(size: 52).Left(8).Holding(item.iconPrefabContent = Kit.Layer()),
                item.nameText = Kit.Body(size: 24).Left(item.hasIconNameX),
                item.countText = Kit.Text(size: 26).Right(22)).Sized(width, 60);
        });
}
