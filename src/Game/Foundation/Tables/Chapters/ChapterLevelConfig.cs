namespace Lanternfall.Game.Tables;

/// <summary>The levels of the main chapters.</summary>
public sealed class ChapterLevelConfig() : ListTable<string, ChapterLevelConfigElement>(row => row.id);

/// <summary>A row of <see cref="ChapterLevelConfig"/>.</summary>
public sealed class ChapterLevelConfigElement : StageRow
{
    /// <summary>Display name.</summary>
    public string levelName = "";

    /// <summary>Not used: levels unlock one after another.</summary>
    public int unlockNeedStar;
}
