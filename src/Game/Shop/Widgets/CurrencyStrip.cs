/*
 * Copies the given amounts into a list and has CurrencyCountIcon.InitList show them in a centred
 * grid, with the strip's own icon list passed along each time.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Icons of currency amounts, five to a line.</summary>
public sealed class CurrencyStrip : Behaviour
{
    private const float IconSize = 106;

    private readonly List<CurrencyCountIcon> icons = [];

    public static CurrencyStrip Create() => Template.Build<CurrencyStrip>(_ => Kit.CenteredGrid(5, 12));

    public void Show(IEnumerable<CurrencyCount> amounts) => CurrencyCountIcon.InitList([.. amounts], icons, Node, IconSize);
}
