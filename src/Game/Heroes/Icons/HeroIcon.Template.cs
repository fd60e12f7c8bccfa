/*
 * Builds the portrait with a row of six hidden stars and a hidden selection mark; Init later turns
 * on the number of stars it is given.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class HeroIcon
{
    public static HeroIcon Create() => Create(120);

    public static HeroIcon Create(float size) => Template.Build<HeroIcon>(item =>
    {
        item.starList = [.. Enumerable.Range(0, 6).Select(_ => Kit.Icon("ui/star", size * 0.2f).Hidden())];
        return Kit.Box(
            item.heroIcon = Kit.Icon().Stretch(),
            Kit.Row(-size * 0.04f, item.starList).Bottom(),
            item.selectGo = Kit.Selection().Hidden()).Sized(size, size);
    });
}
