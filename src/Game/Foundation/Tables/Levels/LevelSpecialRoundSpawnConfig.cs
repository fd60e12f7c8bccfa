namespace Lanternfall.Game.Tables;

/// <summary>One-shot spawns of round mode. The row before a boss row raises its warning.</summary>
public sealed class LevelSpecialRoundSpawnConfig() : ListTable<int, LevelSpecialRoundSpawnConfigElement>(row => row.id);

/// <summary>A row of <see cref="LevelSpecialRoundSpawnConfig"/>.</summary>
public sealed class LevelSpecialRoundSpawnConfigElement : OneShotSpawnRow
{
    /// <summary>Key; a level's rows are numbered in order of kills.</summary>
    public int id;

    /// <summary>One monster spawns when the battle's kills reach exactly this number.</summary>
    [Positive] public int allKillCount;
}
