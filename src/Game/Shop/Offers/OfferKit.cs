namespace Lanternfall.Game.Shop;

/// <summary>What the offer pages have in common.</summary>
internal static class OfferKit
{
    /// <summary>
    /// A pop-up with the goods in the limelight, a line that praises them, and under it the page's own content.
    /// </summary>
    public static SceneItem Page(UIBase page, string title, SceneItem showpiece, string headline, string pitch,
        params IEnumerable<SceneItem?> content) =>
        Kit.Dialog(title, page.CloseUI,
        [
            ShopKit.Banner(380, showpiece.At(0, 36), Kit.Number(headline, 38).Bottom(22)),
            Kit.Body(pitch, 26).Wrapped(),
            .. content,
        ]);

    public static Node Art(string name) => ShopKit.Showpiece(Kit.Icon($"icons/shop/{name}", 240), rays: true);

    public static TextButton Button(string text, Action onClick) =>
        Kit.Button(text, ButtonStyle.Primary, onClick).Sized(320, 100).Animated(AnimationClip.Loop(1.4f).Pulse(0.025f));

    public static CountDownTimeItem CountDown(string format) => ShopKit.CountDown(Kit.Text(size: 26).Tinted(Theme.Red), format);

    /// <summary>Shows the first piece of equipment among the row's rewards.</summary>
    public static void ShowEquipOf(this EquipIcon icon, ShopConfigElement? row)
    {
        if (row?.rewardList.Find(reward => reward.rewardType == ShopRewardType.Equip) is { } equip)
            icon.InitEquip(equip.equipId, equip.equipQuality, 0);
    }
}
