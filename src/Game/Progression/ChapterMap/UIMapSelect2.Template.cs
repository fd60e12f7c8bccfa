/*
 * Builds the chapter map in layers: the movable map, then a shade, the chapter's title and the
 * star button, which stay in place during a drag.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UIMapSelect2
{
    /// <summary>It is a part of the room page, which opens it.</summary>
    public static UIMapSelect2 Create() => Template.Build<UIMapSelect2>(map =>
    {
        var topShade = Kit.Fill(Theme.Night.WithAlpha(0.85f)).Tall(190).Top();
        topShade.BottomColor = Theme.Night.WithAlpha(0);
        // Pictures and buttons share mapContent, so MoveMap shifts both by setting one position.
        return Kit.Layer(
            map.mapContent = Kit.Box(map.bgContent = Kit.Box(), map.itemContent = Kit.Box()).Bottom(),
            topShade,
            Kit.Panel(map.titleText = Kit.Number(size: 32).Stretch(20, 4, 20, 8)).Sized(330, 76)
                .TopRight(Theme.Margin, UITop.Height),
            StarRewardButton.Create(out map.starText, HasStarReward, OnStarBtnClick).TopRight(Theme.Margin, UITop.Height + 92));
    });
}
