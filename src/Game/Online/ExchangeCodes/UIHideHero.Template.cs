/*
 * Builds the view that presents a newly gained hero, with rays and a glow around the figure and a
 * panel of text. The figure and the two labels for name and description are made without content
 * and stored in the panel's fields, because OnOpen fills them once it knows the hero.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIHideHero
{
    [Template(Key)]
    private static Image Build(UIHideHero panel) =>
        Kit.Shade(
                Kit.Rays(760, Theme.Violet.WithAlpha(0.6f)).At(0, 130),
                Kit.Glow(520).At(0, 130),
                Kit.Ribbon("隐藏英雄现身", 540, "ui/ribbon-violet").At(0, 460),
                Kit.Box(panel.figure = Kit.New(new SkeletonImage()).Sized(400, 400)).At(0, 150)
                    .Animated(AnimationClip.Once(0.5f).Pop()),
                Kit.Column(12,
                        panel.nameText = Kit.Number(size: 56),
                        panel.descText = Kit.Body().Wrapped(),
                        Kit.Text("已加入你的队伍").Tinted(Theme.Green))
                    .Padded(36, 28).On(Skin.Panel).Wide(580).At(0, -220),
                Kit.Button("太好了", ButtonStyle.Primary, panel.CloseUI).Large().At(0, -460))
            .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
