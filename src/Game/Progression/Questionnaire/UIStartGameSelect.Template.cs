namespace Lanternfall.Game.Progression;

public sealed partial class UIStartGameSelect
{
    // It does not fade in: a new player is not to see the lobby yet.
    [Template(Key)]
    private static Image Build(UIStartGameSelect panel) =>
        Kit.Backdrop("backdrops/room",
            Kit.Fill(Theme.Shade.WithAlpha(0.45f)),
            Kit.Ribbon("出发之前", 420, "ui/ribbon-violet").Top(56),
            Kit.Glow(560).At(0, 290),
            Kit.Picture("speakers/granny").Bottom(752).Animated(AnimationClip.Loop(2.4f).Pulse(0.012f)),
            Kit.Card(
                panel.questionText = Kit.Ink(size: 34).Stretch(40, 30, 40, 30).Wrapped(),
                Kit.Tag("灯婆婆", Hue.Violet, 30).TopLeft(28, -26)).StretchX(Theme.Margin).Tall(200).Top(516),
            panel.selectContent = Kit.Column(Theme.Margin).Top(770));
}
