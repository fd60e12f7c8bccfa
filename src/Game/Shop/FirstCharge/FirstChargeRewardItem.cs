/*
 * Shows one day's reward of a tier and lets the player claim it. Init binds the tier and day, and
 * Refresh picks the state from the money paid, the claim record and the day count. A claim grants
 * the goods, records the day, opens the reward panel and refreshes the card.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One day's reward of a tier.</summary>
public sealed partial class FirstChargeRewardItem : Behaviour
{
    private RewardStrip rewards = null!;
    private Node cantReceiveGo = null!;
    private Label chargeDayText = null!;
    private Node receiveBtnGo = null!;
    private Node hasReceiveGo = null!;
    private FirstChargeRewardConfigElement tier = null!;
    private FirstChargeRewardDayConfig dayConfig = null!;

    private bool IsClaimed => FirstChargeManager.Instance.HasDrawDayReward(tier.id, dayConfig.day);

    public void Init(string tierId, FirstChargeRewardDayConfig day)
    {
        (tier, dayConfig) = (ConfigManager.Instance.FirstChargeRewardConfig.Get(tierId)!, day);
        rewards.Show(day.reward);
        chargeDayText.Text = $"{day.day}";
        Refresh();
    }

    public void OnReceiveBtnClick()
    {
        // Keeps a repeated tap from granting the reward twice.
        if (IsClaimed) return;
        InventoryManager.Instance.DrawInventoryRewardList(dayConfig.reward);
        FirstChargeManager.Instance.DrawDayReward(tier.id, dayConfig.day);
        UIManager.Instance.OpenUI(UIGetProp.Key, new UIGetProp_UIData { inventoryRewardDataList = dayConfig.reward });
        Refresh();
    }

    private void Refresh()
    {
        // The order matters: a claimed day stays marked as claimed even if the day count is below
        // it. With enough paid, an unclaimed day 3 is locked while GetPassDay gives 2 and
        // claimable from 3 on.
        var shown = ShopManager.Instance.GetTotalPayMoney() < tier.chargeCount ? cantReceiveGo
            : IsClaimed ? hasReceiveGo
            : FirstChargeManager.Instance.GetPassDay() < dayConfig.day ? cantReceiveGo
            : receiveBtnGo;
        foreach (var state in new[] { cantReceiveGo, hasReceiveGo, receiveBtnGo }) state.SetActive(state == shown);
    }
}
