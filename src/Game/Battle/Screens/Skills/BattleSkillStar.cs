/*
 * Draws one star of a skill's level, with a looping flash for a level on offer and a short burst
 * for when it is chosen. LookOf decides the look from level and index, and Init applies it.
 */
namespace Lanternfall.Game.Battle;

/// <summary>One level of a skill.</summary>
public sealed class BattleSkillStar : Behaviour
{
    private Image starImg = null!;
    private Node selectAnim = null!;
    private Tween? flashSequence;

    public StarEnum curStarEnum { get; private set; }

    public static BattleSkillStar Create(float size, bool onPaper) => Template.Build<BattleSkillStar>(star =>
        Kit.Icon(onPaper ? "ui/star-empty-paper" : "ui/star-empty", size).Holding(
            star.starImg = Kit.Icon(size: size),
            star.selectAnim = Kit.Icon("ui/star", size).Holding(Kit.Glow(size * 3)).Hidden().With(new AnimEndUnActive())
                .Animated(AnimationClip.Once(0.45f).Scale(Curve.Eased(3.2f, 1, Ease.OutBack)).Turn(Curve.Eased(144, 0)))));

    /// <summary>The look of the star at an index, for a skill at a level.</summary>
    public static StarEnum LookOf(SkillConfig row, int lv, int index) =>
        index >= lv ? StarEnum.Empty : row.isSuper ? StarEnum.Super : StarEnum.Normal;

    public void Init(StarEnum starEnum)
    {
        // Indexes start at 0, so by LookOf level 3 lights stars 0, 1 and 2. An empty star has no
        // sprite of its own, which leaves the empty outline beneath it visible.
        curStarEnum = starEnum;
        starImg.Sprite = starEnum switch
        {
            StarEnum.Normal => Sprite.Of("ui/star"),
            StarEnum.Super => Sprite.Of("ui/star-red"),
            _ => null,
        };
    }

    public void PlayFlashAnim()
    {
        // Ends a flash that is still running, so that two tweens never fade the same image and the
        // new one starts from full opacity.
        StopFlashAnim();
        flashSequence = starImg.TweenFade(0, 0.2f).Eased(Ease.InQuad).Looped(yoyo: true);
    }

    public void StopFlashAnim()
    {
        flashSequence?.Kill();
        // Killing the tween can leave the image half faded; white brings it back to full opacity.
        starImg.Color = Color.White;
    }

    /// <summary>
    /// Activating the hidden node shows its 0.45 second clip, in which a star shrinks from 3.2
    /// times its size while turning into place.
    /// </summary>
    public void PlaySelectAnim() => selectAnim.SetActive(true);
}

public enum StarEnum
{
    Empty = 0,
    Normal = 1,
    Super = 2,
}
