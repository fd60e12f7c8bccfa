/*
 * Lays out the odds dialog and hands its scrolling list's content node to the panel, which OnOpen
 * fills.
 */
namespace Lanternfall.Game.Shop;

public sealed partial class UIChestDetails
{
    [Template(Key)]
    private static DialogFrame Build(UIChestDetails panel)
    {
        var list = Kit.List(Theme.Gap).Tall(820);
        panel.content = list.Content;
        return Kit.Dialog("概率详情", 664, panel.CloseUI,
            list,
            Kit.Hint("以上为未触发保底时的概率，同一档内各项机会均等", 22));
    }
}
