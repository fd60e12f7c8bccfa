/*
 * Shows which level comes next and the hero who will play it. Refresh reads both from the managers
 * each time; it runs on activation, and UIRoom2 calls it before fading the camp back in.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The hero on the stage, under the name and the stars of the chapter that comes next.</summary>
public sealed partial class RoomCamp : Behaviour
{
    private HeroFigure figure = null!;
    private Label chapterText = null!;
    private Label nextLevelText = null!;
    private StarRow[] levelStars = [];

    public void Refresh()
    {
        var (tables, levels) = (ConfigManager.Instance, ChapterLevelManager.Instance);
        var (chapter, level) = levels.NextLevel;
        chapterText.Text = ChapterLevelUtil.GetChapterTitle(chapter);
        nextLevelText.Text = $"下一关  {chapter}-{level} {tables.GetChapterLevelConfig(chapter, level)?.levelName}";
        // Index 2 stands for level 3. A level without a record shows no lit stars.
        foreach (var (index, stars) in levelStars.Index())
            stars.Lit = levels.GetChapterLevelData(chapter, index + 1)?.PassStar ?? 0;
        figure.Show(HeroManager.Instance.GetCurHeroData().Config);
    }

    protected override void OnActivated() => Refresh();
}
