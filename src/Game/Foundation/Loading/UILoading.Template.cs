/*
 * Builds the loading screen on a canvas at order 100, above toasts at 50. The bar's fill and
 * caption go into the fields that SetProgress writes, so they are assigned here first.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class UILoading
{
    public static UILoading Create() => Template.Build<UILoading>(screen =>
    {
        var bar = Kit.Bar(560, 44, Hue.Gold);
        (screen.slider, screen.progressText) = (bar.Fill, bar.Caption);
        return Kit.New(new Canvas { Order = CanvasOrder.LoadingScreen }).Holding(
            Kit.Backdrop("backdrops/loading",
                Kit.Column(Theme.Margin,
                    Kit.Title("正在点亮灯火…", 36).Tinted(Theme.Gold).Animated(AnimationClip.Loop(1.2f).Fade(1, 0.6f, 1)),
                    bar).Bottom(130)));
    });
}
