namespace Lanternfall.Game.Tables;

/// <summary>What it costs to enter a level.</summary>
public sealed class ChapterLevelCommonConfig
{
    /// <summary>Energy paid to enter or sweep a main level.</summary>
    public int energyCost;

    /// <summary>Free entries per map copy per day.</summary>
    public int mapCopyFreeCount;
}
