/*
 * Builds the page: a row with today's free entries and the star button, above the list of
 * difficulties. The title is empty until OnOpen sets it.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIMapCopyDetailEntry
{
    [Template(Key)]
    private static PageFrame Build(UIMapCopyDetailEntry panel)
    {
        var list = Kit.List(Theme.Gap);
        var page = Kit.Page("", panel.CloseUI,
            Kit.Row(Theme.Gap,
                Kit.Panel(Kit.Row(12, Kit.Body("今日免费次数", 30), panel.freeCountText = Kit.Number(size: 44))).StretchX().Tall(104),
                StarRewardButton.Create(out panel.starText, panel.HasStarReward, panel.OnStarBtnClick)).StretchX(),
            list);
        (panel.titleText, panel.itemContent) = (page.Title, list.Content);
        return page;
    }
}
