namespace Lanternfall.DevTool.Check;

/// <summary>The guide hands out what its own steps use up, since the player cannot leave them.</summary>
internal static class GuideRules
{
    public static void Check(ContentCheck check)
    {
        var steps = check.All<GuideConfigElement>().OrderBy(step => step.id).ToList();
        foreach (var (index, step) in steps.Index())
        {
            if (step.tipBtn == GuideTipBtn.BoxChestSingle)
                CheckChestIsPaidFor(check, step, steps[..index]);
            if (step.checkEquipId != "")
                CheckMergeIsPossible(check, step, steps[..index]);
        }
    }

    /// <summary>
    /// A button step names the page that points at the button: a panel's key, or the name that a page gives the guide.
    /// The templates tell which pages there are and which buttons each points at, since a step that names neither waits
    /// for a page, or a button, that never comes. A step without a button needs only the page.
    /// </summary>
    public static void CheckPages(ContentCheck check, IReadOnlySet<(string Page, GuideTipBtn Button)> guided)
    {
        foreach (var step in check.All<GuideConfigElement>().Where(step => step.tipBtnUI != ""))
        {
            if (!guided.Contains((step.tipBtnUI, default)))
                check.Report(step, nameof(step.tipBtnUI), "no page points the guide at its buttons under this name");
            else if (step.tipBtn != default && !guided.Contains((step.tipBtnUI, step.tipBtn)))
                check.Report(step, nameof(step.tipBtn), $"the page {step.tipBtnUI} points the guide at no such button");
        }
    }

    private static void CheckChestIsPaidFor(ContentCheck check, GuideConfigElement step, List<GuideConfigElement> earlier)
    {
        var granted = earlier.SelectMany(row => row.rewardList).ToLookup(gift => gift.type, gift => gift.count);
        check.Require(
            check.All<ShopConfigElement>().Any(row => row is { shopType: ShopType.EquipChest, costType: ShopCostType.Currency }
                && granted[row.currency.type].Sum() >= row.currency.count),
            step, nameof(step.tipBtn), "the earlier steps do not grant the price of any EquipChest row");
    }

    private static void CheckMergeIsPossible(ContentCheck check, GuideConfigElement step, List<GuideConfigElement> earlier)
    {
        int needed = 1 + (ContentCheck.Config.GetEquipMergeConfig(EquipQuality.White, 0)?.needCount ?? 0);
        int granted = earlier.SelectMany(row => row.equipIdList).Count(id => id == step.checkEquipId);
        check.Require(granted >= needed,
            step, nameof(step.checkEquipId), $"a merge takes {needed} of them, and the earlier steps grant {granted}");
    }
}
