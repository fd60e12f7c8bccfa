/*
 * Turns a rule id into a sale. The subclass's template calls Sells, which must come before
 * OnFirstFrame, as that follows the stored id to its rule, and the rule to its shop row, before
 * the subclass draws the rewards.
 */
namespace Lanternfall.Game.Shop;

/// <summary>An offer page that sells its rule's pack, against the clock.</summary>
public abstract class UIActivePagePack : UIPurchaseBase
{
    [Ref<ActivePageOpenConfig>] public string activePageConfigId = "";

    private CountDownTimeItem limitCountDown = null!;
    private TextButton buyBtn = null!;

    protected abstract void ShowRewards(ShopConfigElement pack);

    protected override void OnFirstFrame()
    {
        if (ConfigManager.Instance.ActivePageOpenConfig.Get(activePageConfigId) is not { } rule
            || ConfigManager.Instance.ShopConfig.Get(rule.shopId) is not { } pack)
        {
            Log.Error($"The offer {activePageConfigId} has no rule, or nothing to sell.");
            CloseUI();
            return;
        }
        // The inherited click handler buys this id, and the inherited listener closes the panel
        // when a purchase of it is reported.
        shopId = pack.id;
        ActivePageOpenManager.Instance.RecordActivePageOpen(rule.id);
        ShowRewards(pack);
        // A null time hides the countdown and leaves the button in place.
        limitCountDown.ShowOrHide(ActivePageOpenManager.Instance.GetWindowTimeLeft(rule));
        buyBtn.Caption.Text = $"{pack.Yuan()} 抢购";
    }

    /// <summary>The foot of the template: the time left and the buy button.</summary>
    protected SceneItem Sells(string ruleId)
    {
        activePageConfigId = ruleId;
        return Kit.Column(12, limitCountDown = OfferKit.CountDown("仅剩 {0}"), buyBtn = OfferKit.Button("", OnBuyBtnClick));
    }
}
