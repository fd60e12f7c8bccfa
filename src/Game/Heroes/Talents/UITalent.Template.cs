namespace Lanternfall.Game.Heroes;

public sealed partial class UITalent
{
    // The lobby's top bar covers the first 120 pixels, and its bottom bar the last 150.
    [Template(Key)]
    private static Image Build(UITalent page)
    {
        page.topCardList = [.. Enumerable.Range(0, TalentManager.MaxEquipCount).Select(_ => TalentCardItem.Create())];
        return Kit.Backdrop("backdrops/talents",
            Kit.Panel(Kit.Row(Theme.Gap, page.topCardList).Top(72)).StretchX(Theme.Margin).Tall(410).Top(164),
            Kit.Ribbon("出战天赋", 420, "ui/ribbon-violet").Top(118),
            Kit.Heading("全部天赋").StretchX(Theme.Margin).Top(586),
            page.talentItemContent = Kit.GridList(3, Theme.Gap).Stretch(Theme.Margin, 636, Theme.Margin, 150));
    }
}
