/*
 * Draws one row of the damage list: a weapon's icon and name, with a bar for its total damage and
 * one for its damage per second.
 */
namespace Lanternfall.Game.Battle;

/// <summary>One weapon's damage, against the best of all weapons.</summary>
public sealed class HurtInfoItem : Behaviour
{
    public const float Height = 136;

    private BattleSkillIcon skillIcon = null!;
    private Label nameText = null!;
    private ProgressBar hurtProgress = null!;
    private ProgressBar perSecondProgress = null!;

    public static HurtInfoItem Create() => Template.Build<HurtInfoItem>(item =>
        Kit.Card(
                item.skillIcon = BattleSkillIcon.Create(100).Left(16).CenterY(4),
                item.nameText = Kit.Ink(size: 26).TopLeft(130, 8),
                Line("总伤害", item.hurtProgress = Kit.Bar(350, 34, Hue.Gold)).TopRight(20, 46),
                Line("每秒", item.perSecondProgress = Kit.Bar(350, 34, Hue.Blue)).TopRight(20, 84))
            .StretchX().Tall(Height));

    /// <summary>
    /// Both maxima come from the whole list in UIHurtInfo, so the best weapon's bar fills
    /// completely.
    /// </summary>
    public void Init(string skillId, int hurt, float perSecondHurt, int maxHurt, float maxPerSecond)
    {
        nameText.Text = skillIcon.InitSkill(skillId)?.skillName ?? "";
        // The cast keeps the fraction: 300 of 1200 gives 0.25, where integer division would give
        // 0. A maximum of 0 gives an empty bar instead of a division by zero.
        Show(hurtProgress, CommonUtils.GetKMBTStr(hurt, 2), maxHurt == 0 ? 0 : (float)hurt / maxHurt);
        Show(perSecondProgress, CommonUtils.GetKMBTStr(MathF.Round(perSecondHurt, 2), 2),
            maxPerSecond == 0 ? 0 : perSecondHurt / maxPerSecond);
    }

    private static RowLayout Line(string caption, ProgressBar bar) =>
        Kit.Row(4, Kit.Note(caption, Theme.SmallSize).Aligned(Align.Left).Wide(84), bar);

    private static void Show(ProgressBar bar, string text, float share)
    {
        bar.Caption.Text = text;
        bar.Fill.TweenFill(share, 0.5f).Unscaled();
    }
}
