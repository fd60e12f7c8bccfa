namespace Lanternfall.Game.Progression;

/// <summary>The rewards for collected stars, of the main chapters or of one map copy.</summary>
public sealed partial class UIExploreReward : UIBase
{
    public const string Key = "Explore_Rewards";

    private readonly List<ExploreRewardItem> itemList = [];
    private Label starText = null!;
    private ScrollView scrollView = null!;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not UIExploreReward_UIData(var round, var stars)) return;
        List<LevelStarRewardConfigElement> rows = [.. ConfigManager.Instance.LevelStarRewardConfig.GetRange(round)];
        CommonUtils.InitListItem(rows, itemList, Template.Of(ExploreRewardItem.Create), scrollView.Content,
            (row, item, _) => item.InitReward(row, stars));
        starText.Text = $"{stars}";
        scrollView.ScrollToStart();
    }
}

/// <param name="levelStarRound">First and last id of the rewards.</param>
public sealed record UIExploreReward_UIData(IReadOnlyList<int> levelStarRound, int totalStarCount);
