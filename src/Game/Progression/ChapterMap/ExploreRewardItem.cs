/*
 * Shows one star reward and lets the player claim it. InitReward must come first, since it sets
 * the config that the claim check and the button read. Whether it is claimed is asked of
 * ChapterLevelManager each time, while isReached is fixed by the star total passed in.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The reward for one number of stars.</summary>
public sealed partial class ExploreRewardItem : Behaviour
{
    private readonly List<CurrencyCountIcon> iconList = [];
    private Label starText = null!;
    private Node rewardContent = null!;
    private Node notEnoughGo = null!;
    private Node drawBtnGo = null!;
    private Node hasDrawGo = null!;
    private LevelStarRewardConfigElement config = null!;
    private bool isReached;

    private bool IsClaimed => ChapterLevelManager.Instance.HasDrawStarReward(config.id);

    public void InitReward(LevelStarRewardConfigElement row, int totalStarCount)
    {
        (config, isReached) = (row, totalStarCount >= row.starCount);
        starText.Text = $"x{row.starCount}";
        CurrencyCountIcon.InitList(row.rewardList, iconList, rewardContent, IconSize);
        RefreshState();
    }

    /// <summary>
    /// Exactly one part is visible. With 10 stars against a need of 12 it is the "not reached"
    /// note, with 12 the button, and once claimed the tick, whatever the total.
    /// </summary>
    private void RefreshState()
    {
        notEnoughGo.SetActive(!IsClaimed && !isReached);
        drawBtnGo.SetActive(!IsClaimed && isReached);
        hasDrawGo.SetActive(IsClaimed);
    }

    private void OnDrawBtnClick()
    {
        if (IsClaimed) return;
        // Marked as drawn before the reward is handed out, so a further click stops at the check
        // above.
        ChapterLevelManager.Instance.DrawStarReward(config.id);
        InventoryManager.Instance.DrawAndShowReward(config.rewardList);
        // IsClaimed has changed by now, so the button gives way to the tick.
        RefreshState();
    }
}
