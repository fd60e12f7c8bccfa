/*
 * Gives a fixed amount of fragments for a watched video, and records that this offer was used. The
 * base class calls Grant and then closes the panel.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Offers what one wake-up costs.</summary>
public sealed class UIWakeUpFreeFragment : RewardVideoPanel
{
    public const string Key = "WakeUpFreeFragment_Panel";

    /// <summary>
    /// The grant, the tip and the offer's text share this number, so they cannot drift apart.
    /// </summary>
    private const int Count = 25;

    protected override void Grant()
    {
        CommonDataManager.Instance.RecordWakeUpFragmentTipCount();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Fragment, Count);
        InventoryManager.Instance.ShowGainCurrencyCountTip(CurrencyType.Fragment, Count);
    }

    [Template(Key)]
    private static DialogFrame Build(UIWakeUpFreeFragment panel) =>
        panel.Offer("免费灯芯", "icons/currency/fragment", $"领取{Count}个灯芯，唤醒英雄沉睡的力量");
}
