/*
 * Sells energy refills and keeps the panel in step with the uses left. OnFirstFrame writes the
 * texts taken from the config, and RefreshView the ones that change. Each button checks its
 * remaining uses, obtains the payment or the video's success, records the use and then calls
 * Refill. The use must be recorded before Refill, which ends by reading the counts again.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The day's energy refills, for a currency or a video. It closes when both are used up.</summary>
public sealed partial class UIBuyEnergy : UIBase
{
    public const string Key = "BuyEnergyPannel";

    private Node currencyGo = null!;
    private Label currencyGainText = null!;
    private Label currencyRemainderText = null!;
    private Image currencyIcon = null!;
    private Label currencyCountText = null!;
    private Node watchAdGo = null!;
    private Label watchAdGainText = null!;
    private Label watchAdRemainderText = null!;

    private static EnergyCommonConfig Config => ConfigManager.Instance.EnergyCommonConfig;

    private static EnergyManager Energy => EnergyManager.Instance;

    protected override void OnFirstFrame()
    {
        currencyIcon.Sprite = InventoryUtils.GetItemConfig(Config.addEnergyCost.type)?.icon;
        currencyCountText.Text = $"x{Config.addEnergyCost.count}";
        currencyGainText.Text = $"体力 +{Config.currencyAddEnergy}";
        watchAdGainText.Text = $"体力 +{Config.watchAdAddEnergy}";
        RefreshView();
    }

    private void RefreshView()
    {
        var (purchases, videos) = (Energy.GetCurrencyRemainderCount(), Energy.GetWatchAdRemainderCount());
        // With 0 purchases and 2 videos only the video offer stays visible; at 0 and 0 the panel
        // closes, even on its first frame.
        if (purchases == 0 && videos == 0)
        {
            CloseUI();
            return;
        }
        currencyGo.SetActive(purchases > 0);
        currencyRemainderText.Text = $"每日次数：{purchases}";
        watchAdGo.SetActive(videos > 0);
        watchAdRemainderText.Text = $"每日次数：{videos}";
    }

    private void OnCurrencyBtnClick()
    {
        // The count is tested first, so that TryPay is not reached, and nothing is spent, once the
        // purchases are used up.
        if (Energy.GetCurrencyRemainderCount() == 0 || !InventoryManager.Instance.TryPay(Config.addEnergyCost)) return;
        Energy.AddCurrencyAddEnergyCount();
        Refill(Config.currencyAddEnergy);
    }

    private void OnWatchAdBtnClick()
    {
        if (Energy.GetWatchAdRemainderCount() == 0) return;
        // The use and the energy are booked only in the callback, so a video that does not succeed
        // costs no use.
        AdsManager.Instance.ShowRewardVideo((success, _) =>
        {
            if (!success) return;
            Energy.AddWatchAdAddEnergyCount();
            Refill(Config.watchAdAddEnergy);
        });
    }

    private void Refill(int count)
    {
        Energy.AddEnergy(count);
        TaskManager.Instance.RecordTask(TaskCondition.BuyEnergy, 1);
        AudioManager.Instance.PlayEffect("ui/reward");
        RefreshView();
    }
}
