namespace Lanternfall.Game.Online;

/// <summary>A provider of reward videos. Call-backs take success and a code.</summary>
public interface IAdsInterface
{
    void Init();
    bool HasRewardVideo();
    void LoadRewardVideo(string id, Action<bool, int>? loadCb);
    void ShowRewardVideo(string id, Action<bool, int>? showCb);
}
