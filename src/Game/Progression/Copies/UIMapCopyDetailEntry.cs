/*
 * Shows one map copy: its free entries, its stars and a row for each difficulty. OnOpen finds the
 * copy's row, and the counts, the red dot and the star button all go by that config. The counts
 * can be refreshed alone through RefreshIfOpen, which leaves the list as it is.
 */
namespace Lanternfall.Game.Progression;

/// <summary>One map copy with its difficulties. The open data is the copy's chapter.</summary>
public sealed partial class UIMapCopyDetailEntry : UIBase
{
    public const string Key = "CopyDetails";

    private readonly List<MapCopyDetailItem> itemList = [];
    private Label titleText = null!;
    private Label freeCountText = null!;
    private Label starText = null!;
    private Node itemContent = null!;
    private MapCopyLevelConfigElement? config;

    private static MapCopyManager Copies => MapCopyManager.Instance;

    /// <summary>For the entry screen, which lies on top of this panel and uses up free entries.</summary>
    public static void RefreshIfOpen() => (UIManager.Instance.GetUI(Key) as UIMapCopyDetailEntry)?.RefreshCounts();

    public override void OnOpen(object? uiData)
    {
        // An unknown chapter sets config to null, which turns the counts and the star button off;
        // data that is not an int leaves the former config in place.
        if (uiData is not int chapter || (config = ConfigManager.Instance.MapCopyLevelConfigData.Get(chapter)) == null) return;
        titleText.Text = config.chapterName;
        RefreshCounts();

        // Levels are asked for from 1 upwards until one is missing, so they must have no gap: of
        // 1, 2 and 4, only 1 and 2 would show.
        List<MapCopyLevelDetailConfigElement> rows = [];
        while (ConfigManager.Instance.GetMapCopyLevelDetailConfig(chapter, rows.Count + 1) is { } row) rows.Add(row);
        CommonUtils.InitListItem(rows, itemList, Template.Of(MapCopyDetailItem.Create), itemContent, (row, item, index) =>
        {
            item.Init(row);
            item.Node.PopIn(index);
        });
    }

    private void RefreshCounts()
    {
        if (config == null) return;
        freeCountText.Text = $"{Copies.GetRemainderFreeCount(config.chapter)}";
        starText.Text = $"{Copies.GetTotalStar(config.chapter)}";
    }

    /// <summary>
    /// Build hands this to the star button before OnOpen has set config; without a copy no reward
    /// is waiting.
    /// </summary>
    private bool HasStarReward() =>
        config != null && Waiting.StarReward(config.starRewardIdRound, Copies.GetTotalStar(config.chapter));

    private void OnStarBtnClick()
    {
        if (config != null)
            UIManager.Instance.OpenUI(UIExploreReward.Key,
                new UIExploreReward_UIData(config.starRewardIdRound, Copies.GetTotalStar(config.chapter)));
    }
}
