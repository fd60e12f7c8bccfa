/*
 * Builds a talent card from an empty-slot face, a content face and a take-off button placed below
 * the card's edge. The content node is kept twice: as contentGo to show or hide it, and as curBtn
 * to switch its clicks on or off. Stars, lock cover and equipped tag are its children, so hiding
 * it hides them too. Both clicks pass through Report, which reads the callback at that moment, so
 * callbacks may be set after Create.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class TalentCardItem
{
    /// <summary>
    /// Also sets the number of stars and skill rows in UITalentUp.
    /// </summary>
    public const int MaxStars = 5;

    /// <summary>A card of 200 x 250.</summary>
    public static TalentCardItem Create() => Template.Build<TalentCardItem>(card =>
        Kit.Box(
                card.emptyGo = Kit.Inset(
                    Kit.Icon("icons/lobby/talents", 96).Tinted(Color.White.WithAlpha(0.25f)).At(0, 20),
                    Kit.Hint("空位").At(0, -60)).Stretch(),
                card.contentGo = card.curBtn = Kit.Card(
                    card.nameText = Kit.Ink(size: 28).Top(12),
                    Kit.Picture(Skin.Round, Kit.Glow(170), card.iconImg = Kit.Icon(size: 120))
                        .Tinted(Theme.Night).Stretch(14, 54, 14, 62),
                    card.stars = Kit.Stars(MaxStars, size: 30, onPaper: true).Bottom(24),
                    card.lockGo = Kit.Picture(Skin.Round,
                            Kit.Lock(52).Top(14),
                            card.lockDesc = Kit.Text(size: Theme.SmallSize).Sized(164, 100).Wrapped().Bottom(6))
                        .Tinted(Theme.Night.WithAlpha(0.92f)).Stretch(14, 54, 14, 20),
                    card.inEquipGo = Kit.Tag("已装备", Hue.Green).Bottom(58).Hidden())
                    .Stretch().Hidden().Clickable(() => card.Report(card.clickCb)),
                card.downBtnGo = Kit.Button("卸下", ButtonStyle.Danger, () => card.Report(card.downBtnClickCb))
                    .Small().Sized(140, 60).Bottom(-64).Hidden())
            .Sized(200, 250));
}
