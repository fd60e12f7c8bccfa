/*
 * Builds the story panel: a tap area, a hidden speaker on each side, the line of text and a hint
 * to tap. The pieces go straight into the panel's speech object, which needs them before the first
 * line is said.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class UIDialog
{
    /// <summary>
    /// Speaker sets the left figure at x -14 and the right one at 14, both at y -420. The text
    /// positions are made from the same two numbers, so the words stay on the speaker's card when
    /// either is changed.
    /// </summary>
    private const float SpeechY = -420, SpeechShift = 14;

    [Template(Key)]
    private static Image Build(UIDialog panel)
    {
        (panel.speech.roleTextPos, panel.speech.npcTextPos) = (new(-SpeechShift, SpeechY), new(SpeechShift, SpeechY));
        return Kit.Shade(
                Kit.TapArea(panel.OnBtnClick),
                panel.speech.roleGo = Speaker("speakers/wick", "小灯", Hue.Red, side: -1),
                panel.speech.npcRoleGo = Speaker("speakers/granny", "灯婆婆", Hue.Violet, side: 1),
                Kit.Ink(size: 34).Sized(570, 170).Wrapped(Align.Left).With(panel.speech.printWord = new PrintWord()),
                Kit.TapHint().Bottom(44))
            .Tinted(Theme.Shade.WithAlpha(0.45f)).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private static Node Speaker(string picture, string speakerName, Hue hue, int side) =>
        Kit.Box(
                Kit.Box(Kit.Picture(picture).Animated(AnimationClip.Loop(2.4f).Bob(5))).At(0, 270)
                    .Animated(AnimationClip.Once(0.3f).MoveX(Curve.Eased(side * 260, side * 160, Ease.OutCubic))),
                Kit.Card().Sized(644, 240),
                Kit.Tag(speakerName, hue, 30).At(side * -220, 122))
            .At(side * SpeechShift, SpeechY).Hidden();
}
