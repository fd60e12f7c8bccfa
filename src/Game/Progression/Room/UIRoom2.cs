namespace Lanternfall.Game.Progression;

/// <summary>The lobby's start page: the hero's camp, and behind it the chapter map.</summary>
public sealed partial class UIRoom2 : UIBase
{
    public const string Key = "Room_Page";

    private const float FadeSeconds = 0.25f;
    private static readonly UIGift_UIData FreeGifts = new("3", 21);

    private UIMapSelect2 map = null!;
    private Node mapView = null!;
    private Group campView = null!;
    private RoomCamp camp = null!;
    private Node idleRewardLockGo = null!;

    private static bool IsIdleRewardOpen => PlayerExpManager.Instance.IsUnlockFunction(PlayerExpUnlockFunction.IdleReward, 0);

    public override void OnOpen(object? uiData) => map.OnOpen(null);

    protected override void OnActivated()
    {
        RefreshIdleRewardLock();
        Events.On(LobbyEvent.OnUpgradePlayerLv, _ =>
        {
            Check(PresentLevelUp);
            RefreshIdleRewardLock();
        });
    }

    private void RefreshIdleRewardLock() => idleRewardLockGo.SetActive(!IsIdleRewardOpen);

    // The camp names the next level, so the map opens on its chapter.
    private void ShowMap()
    {
        map.ShowChapter(ChapterLevelManager.Instance.NextLevel.chapter);
        FadeCamp(shown: false);
    }

    private void ShowCamp()
    {
        camp.Refresh();
        FadeCamp(shown: true);
    }

    // Each view fills the screen, so only during the fade are both drawn.
    private void FadeCamp(bool shown)
    {
        mapView.SetActive(true);
        campView.SetActive(true);
        campView.Interactable = shown;
        campView.KillTweens();
        campView.TweenFade(shown ? 1 : 0, FadeSeconds).OnComplete(() => (shown ? mapView : campView.Node).SetActive(false));
    }

    private static void OnIdleRewardBtnClick()
    {
        if (FeatureLock.Admit(PlayerExpUnlockFunction.IdleReward, 0)) UIManager.Instance.OpenUI(UIIdleReward2.Key);
    }

    private static void OnFreeGiftBtnClick() => UIManager.Instance.OpenUI(UIGift.Key, FreeGifts);
}
