/*
 * Shows energy over maximum and, below the maximum, a countdown. Activation, both energy events
 * and the countdown's callback all lead to Refresh, which redraws everything.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The top bar's energy counter, which counts down to the next point.</summary>
public sealed partial class TopEnergyItem : Behaviour
{
    private Label energyText = null!;
    private CountDownTimeItem countDown = null!;

    protected override void OnActivated()
    {
        Refresh();
        Events.On(LobbyEvent.OnUseEnergy, Refresh);
        Events.On(LobbyEvent.OnAddEnergy, Refresh);
    }

    private void Refresh()
    {
        var energy = EnergyManager.Instance;
        // Regenerates before reading, so that the label includes points due by now. Adding points
        // raises OnAddEnergy and so can run Refresh again inside this call; the interval start has
        // moved on by then, which ends the recursion.
        energy.CheckRecoveryEnergy();
        energyText.Text = $"{energy.GetCurEnergy()}/{energy.MaxEnergy}";
        var isRecovering = !energy.HasEnergy(energy.MaxEnergy);
        countDown.SetActive(isRecovering);
        if (isRecovering) countDown.Init(energy.GetRecoveryOneEnergyTime(), Refresh);
    }

    private static void OnBtnClick()
    {
        var energy = EnergyManager.Instance;
        if (energy.GetCurrencyRemainderCount() > 0 || energy.GetWatchAdRemainderCount() > 0)
            UIManager.Instance.OpenUI(UIBuyEnergy.Key);
        else UIManager.Instance.OpenMsgBox("今日补充体力次数已用完");
    }
}
