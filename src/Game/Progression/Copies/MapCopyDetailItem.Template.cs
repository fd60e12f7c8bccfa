/*
 * Builds a difficulty's row, with the cover and boss icon clipped to the panel's inside, then the
 * lock shade, the name and the stars. Init decides whether the shade or the stars show.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class MapCopyDetailItem
{
    /// <summary>
    /// Init falls back to this when a row's bossIconPos is zero.
    /// </summary>
    private static readonly Vector2 BossPosition = new(210, 2);

    // The row shows a strip from the middle of the copy's cover.
    public static MapCopyDetailItem Create() => Template.Build<MapCopyDetailItem>(item =>
        Kit.Panel(
            Kit.Box(
                item.bgImg = Kit.New(new Image()).Sized(704, 330).Tinted(Color.Hex(0xa8a2c4)),
                item.bossIcon = Kit.Icon()).Stretch(14).With(new Clip()),
            item.lockGo = Kit.Fill(Theme.Shade.WithAlpha(0.55f),
                Kit.Row(8, Kit.Lock(48), item.lockText = Kit.Text()).BottomLeft(24, 24)).Stretch(14),
            item.nameText = Kit.Title().TopLeft(40, 30),
            (item.stars = Kit.Stars(ChapterLevelUtil.MaxChapterLevelStar, size: 52)).BottomLeft(38, 36))
            .StretchX().Tall(196).Clickable(item.OnBtnClick));
}
