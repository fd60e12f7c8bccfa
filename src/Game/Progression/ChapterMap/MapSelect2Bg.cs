namespace Lanternfall.Game.Progression;

/// <summary>One chapter's stretch of the map.</summary>
public sealed class MapSelect2Bg : Behaviour
{
    private Image bgImg = null!;
    private int chapterIdx;

    // A pixel too high at each end, so that no seam shows between two chapters.
    public static MapSelect2Bg Create() => Template.Build<MapSelect2Bg>(bg =>
        Kit.Box(bg.bgImg = Kit.New(new Image()).Stretch(0, -1, 0, -1))
            .Sized(DrawList.Canvas.Width, UIMapSelect2.perLevelImgHeight).Bottom());

    public void Init(int chapter)
    {
        if (chapter == chapterIdx) return;
        chapterIdx = chapter;
        Node.AnchoredPosition = new(0, (chapter - 1) * UIMapSelect2.perLevelImgHeight);
        var layout = ConfigManager.Instance.SelectChapterLevelMapConfig.GetChapterLevelMapElement(chapter);
        if (layout is { bgImg.IsValid: true }) bgImg.Load(layout.bgImg);
    }
}
