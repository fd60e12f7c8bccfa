/*
 * Builds a pop-up for one account level. OnOpen needs the level as a boxed int; it records the
 * opening, then fills the label and the icon strip that Build has stored in the fields.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Points to the gift pack that an account level has unlocked. Opened with that level.</summary>
public sealed class UIActivePageExpLv : UIBase
{
    public const string Key = "ExgratiaShowLv_Pannel";

    private static readonly string[] LevelPackIds = ["1401", "1402", "1403", "1404", "1405", "1406"];

    private CurrencyStrip rewardContent = null!;
    private Label levelText = null!;

    public override void OnOpen(object? uiData)
    {
        var openExpLv = (int)uiData!;
        ActivePageOpenManager.Instance.RecordPlayerExpLvPageOpen(openExpLv);
        // The ids are tried in order. One without a row gives null, which never equals the level,
        // so it is passed over. With no match the strip gets an empty list, while the title still
        // names the level.
        var pack = LevelPackIds.Select(ConfigManager.Instance.ShopConfig.Get)
            .FirstOrDefault(row => row?.playerExpLimit == openExpLv);
        levelText.Text = $"{openExpLv}级成长礼包";
        rewardContent.Show(pack?.rewardList.Select(reward => reward.currency) ?? []);
    }

    public void OnGoBtnClick() => UIManager.Instance.OpenUI(UIGift.Key, new UIGift_UIData("1", 3));

    [Template(Key)]
    private static SceneItem Build(UIActivePageExpLv page) =>
        OfferKit.Page(page, "成长礼包", OfferKit.Art("pack-6"), "灯火又亮了一分", "冒险等级提升，新的礼包已经解锁",
            Kit.Heading(page.levelText = Kit.Number(size: 30)),
            page.rewardContent = CurrencyStrip.Create(),
            OfferKit.Button("前往查看", page.OnGoBtnClick));
}
