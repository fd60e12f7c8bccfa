namespace Lanternfall.Game.Heroes;

/// <summary>A small offer that is paid for by watching a video. A video that fails leaves it open.</summary>
public abstract class RewardVideoPanel : UIBase
{
    protected abstract void Grant();

    protected DialogFrame Offer(string title, string icon, string text, SceneItem? extra = null) =>
        Kit.Dialog(title, CloseUI,
            Kit.Box(Kit.Rays(320), Kit.Icon(icon, 180).Animated(AnimationClip.Loop(1.6f).Bob(8))).Sized(220, 220),
            Kit.Body(text).Wrapped(),
            extra,
            Kit.Button(ButtonStyle.Confirm, OnWatchClick, Kit.Icon("icons/lobby/video", 52), Kit.Text("免费领取", 32)).Wide(300));

    private void OnWatchClick() => AdsManager.Instance.ShowRewardVideo(AdIdConfig.RoomRewardVideoId, (watched, _) =>
    {
        if (!watched) return;
        Grant();
        CloseUI();
    });
}
