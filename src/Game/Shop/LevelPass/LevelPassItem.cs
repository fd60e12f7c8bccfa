/*
 * Shows one level's rewards on two tracks and pays out a track when one of its icons is tapped.
 * Init picks the config row, and Refresh then rebuilds both tracks from the claim flags, the
 * player's level and the pass state. Refusal is the one test behind both the claimable mark and
 * Claim, so what is shown and what is allowed agree. Claim does not redraw by itself: recording
 * the claim raises an event that leads back to Refresh.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One level of the pass. A tap on any icon claims the whole of its track.</summary>
public sealed partial class LevelPassItem : Behaviour
{
    private readonly List<LevelPassRewardItem> normalItems = [];
    private readonly List<LevelPassRewardItem> specialItems = [];
    private Label lvText = null!;
    private Node normalContent = null!;
    private Node specialContent = null!;
    private Node lockGo = null!;
    private LevelPassRewardConfigElement row = null!;

    private static LevelPassManager Pass => LevelPassManager.Instance;

    private bool IsReached => PlayerExpManager.Instance.PlayerLv >= row.expLv;

    public void Init(int expLv)
    {
        row = ConfigManager.Instance.LevelPassRewardConfig.Get(expLv)!;
        lvText.Text = $"冒险等级{expLv}";
        Refresh();
    }

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnActiveLevelPass, Refresh);
        Events.On(LobbyEvent.OnDrawLevelPassReward, lv =>
        {
            // Each row hears the claims of all levels, and redraws only for its own.
            if (lv == row.expLv) Refresh();
        });
    }

    private static bool IsLocked(int track) => track == LevelPassLvData.Special && !Pass.IsActiveLevelPass();

    private bool IsClaimed(int track) => Pass.GetLevelPassData(row.expLv).drawReward[track];

    /// <summary>
    /// Null means the track can be claimed. The order decides which reason is shown: a level 5 row
    /// seen at level 4 reports the level, even if the pass is not active either.
    /// </summary>
    private string? Refusal(int track) => !IsReached ? "冒险等级不足" : IsClaimed(track) ? "已领取奖励" : IsLocked(track) ? "激活后可领取" : null;

    private void Refresh()
    {
        ShowTrack(LevelPassLvData.Normal, row.normalRewardList, normalItems, normalContent);
        ShowTrack(LevelPassLvData.Special, row.specialRewardList, specialItems, specialContent);
        // This cover depends on the level alone; a missing pass is marked on the icons of the
        // special track instead.
        lockGo.SetActive(!IsReached);
    }

    private void ShowTrack(int track, List<CurrencyCount> rewards, List<LevelPassRewardItem> items, Node content) =>
        CommonUtils.InitListItem(rewards, items, Template.Of(LevelPassRewardItem.Create), content, (reward, item, _) =>
        {
            // The click gets the whole reward list of the track, not just this icon's reward.
            item.Init(reward, () => Claim(track, rewards));
            item.SetState(IsClaimed(track), IsLocked(track), canClaim: Refusal(track) == null);
        });

    private void Claim(int track, List<CurrencyCount> rewards)
    {
        // Tested again at the tap, so a track already claimed only brings up a message and gives
        // nothing.
        if (Refusal(track) is { } reason)
        {
            UIManager.Instance.OpenMsgBox(reason);
            return;
        }
        InventoryManager.Instance.AddCurrencyCount(rewards);
        Pass.DrawLevelPassReward(row.expLv, track);
        UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { rewardList = rewards });
    }
}
