/*
 * Lays out the heads-up display once and stores the pieces that change in the fields through which
 * the class's event handlers update them. The boss's life bar, its countdown and the banner start
 * hidden, and the handlers switch them on. The layer carries one group that fades the display as a
 * whole, and a HudClearView that fades its pieces one by one.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIBattle2
{
    /// <summary>
    /// Width and height alike, for the target, bag and speed buttons.
    /// </summary>
    private const float SideButtonSize = 76;

    /// <summary>
    /// HudClearView compares what it must keep with the layer's direct children, so it is given the
    /// column that holds the boss bar, not the bar itself. That parent exists only once the layer
    /// has been built, which is why the view is attached at the end of the chain.
    /// </summary>
    public static UIBattle2 Create() => Template.Build<UIBattle2>(hud =>
        Kit.Layer(
                Kit.PictureButton("ui/pause", OnPauseBtnClick).Named("Pause").TopLeft(Theme.Margin, 20),
                hud.timeText = Kit.Text("0秒", 46).Sized(280, 60).Top(10),
                hud.levelProgressSlider = Kit.Bar(220, 32, Hue.Gold).Top(74),
                Kit.Pill(
                        Kit.Icon("icons/stats/kills", 44).Left(8),
                        hud.hitCountText = Kit.Text("0").Aligned(Align.Right).Stretch(54, 0, 20, 0))
                    .Sized(164, 56).TopRight(Theme.Margin, 32),
                PlayerExpBar.Create().Top(118),
                SideButton("icons/lobby/target", "目标", OnLevelTargetBtnClick).TopLeft(Theme.Margin, 172),
                SideButton("icons/lobby/bag", "背包", OnBagBtnClick).TopLeft(Theme.Margin, 276),
                SideButton(null, "倍速", hud.OnDoubleSpeedBtnClick).TopRight(Theme.Margin, 172)
                    .Holding(hud.doubleSpeedText = Kit.Text("x1", 34).At(0, 6)),
                Kit.Column(10,
                    hud.bossHpComp = BossHP.Create().Hidden(),
                    hud.bossTip = BossTip.Create().Hidden()).Top(166),
                // Below the hero, because bosses come from above.
                hud.bossComeGo = BossBanner().At(0, -260).Hidden())
            .Named("Hud").With(hud.hudGroup = new Group()).With(new HudClearView(kept: hud.bossHpComp.Node.Parent!)));

    /// <summary>
    /// The icon is null for the speed button, which holds a large "x1" label in its place.
    /// </summary>
    private static IconButton SideButton(string? icon, string text, Action onClick)
    {
        var button = Kit.IconButton(icon, text, onClick).Sized(SideButtonSize, SideButtonSize);
        button.Caption.FontSize = Theme.SmallSize;
        return button;
    }

    private static Image BossBanner() =>
        Kit.Picture("ui/battle/warning",
            Kit.Row(20, Kit.Icon("ui/battle/skull", 84), Kit.Title("首领来袭", 68), Kit.Icon("ui/battle/skull", 84))
                .Animated(AnimationClip.Loop(0.6f).Pulse(0.04f)));
}
