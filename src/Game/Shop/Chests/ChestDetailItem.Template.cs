/*
 * Builds the nodes of one odds line: a title above two icon grids, both hidden until Init shows
 * the one that fits the row's kind.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class ChestDetailItem
{
    private const float IconSize = 84;

    public static ChestDetailItem Create() => Template.Build<ChestDetailItem>(item =>
    {
        item.iconPrefab = Template.Of(() => AllRewardItem.Create(IconSize));
        return Kit.Column(12,
            item.titleText = Kit.Number(size: 30),
            item.equipContent = Kit.CenteredGrid(6, 10).Hidden().Node,
            item.heroContent = Kit.CenteredGrid(6, 10).Hidden().Node).Padded(12, 18).On(Skin.Inset).StretchX();
    });
}
