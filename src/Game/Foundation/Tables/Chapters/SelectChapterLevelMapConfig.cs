namespace Lanternfall.Game.Tables;

/// <summary>The layout of the chapter map.</summary>
public sealed class SelectChapterLevelMapConfig
{
    /// <summary>One page for each chapter.</summary>
    [UniqueBy(nameof(SelectChapterLevelMapElement.chapterIdx))] public List<SelectChapterLevelMapElement> levelMapList = [];

    private Dictionary<int, SelectChapterLevelMapElement>? levelMapDict;

    public SelectChapterLevelMapElement? GetChapterLevelMapElement(int idx) =>
        (levelMapDict ??= levelMapList.MapBy(page => page.chapterIdx)).GetValueOrDefault(idx);
}

public sealed class SelectChapterLevelMapElement
{
    /// <summary>The chapter shown.</summary>
    [Ref<ChapterConfig>] public int chapterIdx;

    /// <summary>The page's background.</summary>
    public LoadAssetReferenceSprite bgImg = new();

    /// <summary>Position of each level's button on the whole map (not the page), in pixels from the middle of its foot.</summary>
    public List<Vector2> levelPosList = [];
}
