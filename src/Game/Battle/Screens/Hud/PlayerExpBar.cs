namespace Lanternfall.Game.Battle;

/// <summary>The hero's level and the way to the next. It redraws once a frame, however many gems come.</summary>
public sealed class PlayerExpBar : Behaviour
{
    private ProgressBar slider = null!;
    private PlayerData? playerData;
    private bool dirty;

    public static PlayerExpBar Create() =>
        Template.Build<PlayerExpBar>(bar => bar.slider = Kit.Bar(672, 38, Hue.Blue, text: "Lv.1"));

    protected override void OnActivated()
    {
        Events.On(BattleEvent.OnBattleStart, () => (playerData, dirty) = (BattleManager.Instance.PlayerData, true));
        Events.On(BattleEvent.OnUpdateExp, () => dirty = true);
    }

    protected override void LateUpdate()
    {
        if (!dirty || playerData == null) return;
        dirty = false;
        var need = playerData.GetUpgradeNeedExp();
        slider.Value = need == 0 ? 1 : (float)playerData.exp / need;
        slider.Caption.Text = $"Lv.{playerData.lv}";
    }
}
