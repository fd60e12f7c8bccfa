/*
 * Builds the chest with its overlays for the claimable and the claimed state, both hidden until
 * Refresh decides which applies.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class TaskTotalActiveBox
{
    /// <param name="chest">wood, silver or gold.</param>
    public static TaskTotalActiveBox Create(string chest) => Template.Build<TaskTotalActiveBox>(box =>
    {
        // Refresh tints a claimed chest with this. The field's default is white, which would leave
        // it looking unclaimed.
        box.receiveBoxColor = Color.Hex(0x8f88a8);
        return Kit.Box(
            box.boxImg = Kit.Icon($"icons/shop/chest-{chest}", 88),
            box.canReceiveGo = Kit.Layer(
                Kit.Rays(150),
                Kit.RedDot().TopRight(0, 4).Animated(AnimationClip.Loop(0.8f).Pulse(0.15f))).Hidden(),
            box.confirmGo = Kit.Tick().Hidden(),
            box.activeCountText = Kit.Text(size: 24).Bottom(-24)).Sized(88, 88).Clickable(box.OnBtnClick);
    });
}
