namespace Lanternfall.Game.Battle;

/// <summary>The hero's life. It stands on the stage, on the hero's own object, so it never lags behind him.</summary>
public sealed class PlayerHpBar : Behaviour
{
    /// <summary>The share of life below which the bar is red.</summary>
    private const float LowShare = 0.3f;

    private ProgressBar slider = null!;
    private bool dirty = true;

    public static PlayerHpBar Create() =>
        Template.Build<PlayerHpBar>(bar => Stage.Widgets(bar.slider = Kit.Bar(80, 18, value: 1)));

    protected override void OnActivated() => Events.On(BattleEvent.OnUpdateHp, () => dirty = true);

    protected override void LateUpdate()
    {
        if (!dirty) return;
        dirty = false;
        var player = BattleScene.Instance.Player;
        slider.Value = player.MaxHp == 0 ? 1 : (float)player.Hp / player.MaxHp;
        slider.Fill.Sprite = Sprite.Of(Skin.Bar(slider.Value < LowShare ? Hue.Red : Hue.Green));
    }
}
