namespace Lanternfall.Game.Online;

/// <summary>The one door to reward videos. The game shows none: every offer counts as watched on the tap.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    private IAdsInterface ads = null!;

    public void LoadRewardVideo(string id, Action<bool, int>? loadCb) => ads.LoadRewardVideo(id, loadCb);

    public void ShowRewardVideo(Action<bool, int> showCb) => ShowRewardVideo(AdIdConfig.RoomRewardVideoId, showCb);

    public void ShowRewardVideo(string? id, Action<bool, int> showCb) => showCb(true, 0);

    protected override void OnAwake()
    {
        ads = Node.Get<IAdsInterface>() ?? Node.Add<VarnothAds>();
        ads.Init();
    }
}
