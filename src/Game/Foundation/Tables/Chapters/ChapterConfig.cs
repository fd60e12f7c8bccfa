namespace Lanternfall.Game.Tables;

/// <summary>The main chapters.</summary>
public sealed class ChapterConfig() : ListTable<int, ChapterConfigElement>(row => row.chapter);

/// <summary>A row of <see cref="ChapterConfig"/>.</summary>
public sealed class ChapterConfigElement
{
    /// <summary>Key, from 1.</summary>
    [Positive] public int chapter;

    /// <summary>Title.</summary>
    public string chapterName = "";
}
