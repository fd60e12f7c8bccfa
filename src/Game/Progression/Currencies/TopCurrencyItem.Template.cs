namespace Lanternfall.Game.Progression;

public sealed partial class TopCurrencyItem
{
    /// <param name="leadsToShop">False for a counter without the "+", as on a pop-up.</param>
    public static TopCurrencyItem Create(CurrencyType type, bool leadsToShop = true) => Template.Build<TopCurrencyItem>(item =>
    {
        item.type = type;
        return Counter(item.iconImg = Kit.Icon(), item.text = Kit.Text(), leadsToShop ? OnAddBtnClick : null);
    });

    /// <summary>The capsule that every counter of the top bar stands in.</summary>
    internal static Image Counter(Image icon, Label amount, Action? onAdd)
    {
        amount.FontSize = 25;
        var pill = Kit.Pill(amount.Stretch(46, 0, onAdd == null ? 14 : 44, 2), icon.Sized(56, 56).Left(20).Pivoted(0.5f, 0.5f))
            .Sized(184, 54);
        if (onAdd != null) pill.Holding(Kit.Icon("ui/plus", 40).Right(5)).Clickable(onAdd);
        return pill;
    }
}
