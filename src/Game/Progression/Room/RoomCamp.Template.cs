/*
 * Builds the camp's stage: the backdrop with a pulsing glow and the hero, then the fireflies, then
 * the chapter title, the stars and the next level's name. The labels come last, so that they lie
 * over the rest. Refresh fills in the texts, stars and hero.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class RoomCamp
{
    public static RoomCamp Create() => Template.Build<RoomCamp>(camp =>
    {
        // One row per level of a chapter, in order: index 0 is level 1, which Refresh relies on.
        camp.levelStars = [.. Enumerable.Range(0, ChapterLevelUtil.MaxChapterLevel)
            .Select(_ => Kit.Stars(ChapterLevelUtil.MaxChapterLevelStar, size: 36))];
        return Kit.Backdrop("backdrops/room",
                Kit.Glow(420, Theme.Lamplight.WithAlpha(0.3f)).At(70, -70).Animated(AnimationClip.Loop(2.6f).Pulse()),
                camp.figure = HeroFigure.Create(340).At(0, -20))
            .Holding(
                Firefly(-190, -60, 4.2f), Firefly(200, 10, 5.3f), Firefly(-110, 170, 6.1f), Firefly(130, -230, 4.7f),
                Firefly(-250, -300, 5.7f))
            .Holding(
                camp.chapterText = Kit.Number(size: 48).Top(150),
                Kit.Row(12, camp.levelStars.Select(stars => Kit.Pill(stars).Sized(144, 52))).Top(226),
                Kit.Row(0, camp.nextLevelText = Kit.Text(size: 26)).Padded(28, 8).On(Skin.Pill).Bottom(348));
    });

    /// <summary>
    /// The box keeps the place while the glow inside it drifts. Each track ends on its first value,
    /// so the loop closes without a jump.
    /// </summary>
    private static Node Firefly(float x, float y, float seconds) =>
        Kit.Box(Kit.Glow(44, Theme.Gold)
            .Animated(AnimationClip.Loop(seconds)
                .MoveX(0, 26, 4, -24, 0).MoveY(0, 18, 44, 20, 0).Fade(0.2f, 1, 0.4f, 1, 0.2f))).At(x, y);
}
