namespace Lanternfall.Game.Foundation;

public sealed class UIMessage_UIData
{
    public string msg = "";
    public string tip = "";
    public string leftBtnText = "取消";
    public string rightBtnText = "确认";

    /// <summary>The right button first plays the reward video <see cref="adId"/>.</summary>
    public bool needAd;

    public string? adId;
    public bool showLeftBtn = true;
    public Action? leftBtnCb;
    public Action? rightBtnCb;
    public Action? closeBtnCb;
}
