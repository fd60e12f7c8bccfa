/*
 * Builds the skill card's nodes and stores in its fields those that change with the content. Both
 * backgrounds, all four kind tags and the whole merge hint are created up front; the card's Init
 * methods then switch them on or off instead of rebuilding anything. The selection frame, the
 * super background and the "new" tag start hidden.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class NewSkillCard
{
    /// <summary>
    /// The description's width follows from these: 660 - 180 for TextLeft - 22 at the right edge
    /// leaves 458, so a change here also moves its line breaks.
    /// </summary>
    public const float Width = 660, Height = 196;

    /// <summary>Where the texts begin, right of the icon.</summary>
    private const float TextLeft = 180;

    /// <param name="canPick">False for a card that only informs.</param>
    public static NewSkillCard Create(bool canPick) => Template.Build<NewSkillCard>(card =>
    {
        // This runs before any star is needed; RefreshStars later makes its stars from the
        // template.
        card.starPrefab = Template.Of(() => BattleSkillStar.Create(38, onPaper: true));
        var box = Kit.Box(
                card.normalSkillBack = Kit.Card().Stretch(),
                card.superSkillBack = Kit.Picture("ui/battle/card-super").Stretch().Hidden(),
                card.selectGo = Kit.Selection().Hidden(),
                card.skillIcon = BattleSkillIcon.Create(140).Left(22).CenterY(4),
                Kit.Row(8,
                    card.skillNameText = Kit.Ink(size: 34),
                    card.typeEquipGo = Kit.Tag("装备", Hue.Violet),
                    card.typeNormalSkillGo = Kit.Tag("武器", Hue.Blue),
                    card.typePassiveSkillGo = Kit.Tag("道具", Hue.Green),
                    card.typeSuperSkillGo = Kit.Tag("超武", Hue.Red)).TopLeft(TextLeft, 14),
                card.descText = Kit.Note().Sized(Width - TextLeft - 22, 72).Wrapped(Align.Left).TopLeft(TextLeft, 58),
                card.starContent = Kit.Row(2).BottomLeft(TextLeft, 24),
                card.synthesisGo = Kit.Row(4,
                        Kit.Hint("合成", Theme.SmallSize),
                        card.synthesisItemImg = Kit.Icon(size: 40),
                        card.orTextGo = Kit.Hint("或", Theme.SmallSize),
                        card.secondSynthesisItemImg = Kit.Icon(size: 40),
                        Kit.Icon("ui/star", 22),
                        card.synthesisNeedLv = Kit.Text(size: Theme.SmallSize))
                    .Padded(14, 3).On(Skin.Pill).BottomRight(16, 20),
                card.newTextGo = Kit.Tag("新", size: 28).TopRight(14, -10).Hidden()
                    .Animated(AnimationClip.Loop(1).Turn(Curve.Wave(0, 5))))
            .Sized(Width, Height).With(card.canvasGroup = new Group());
        // An informing card gets no click handler at all, so its btnClick is not raised by a tap.
        return canPick ? box.Clickable(card.OnBtnClick) : box;
    });
}
