namespace Lanternfall.Game.Tables;

/// <summary>The rounds of round mode.</summary>
public sealed class LevelRoundSpawnConfig() : ListTable<int, LevelRoundSpawnConfigElement>(row => row.round);

/// <summary>A row of <see cref="LevelRoundSpawnConfig"/>.</summary>
public sealed class LevelRoundSpawnConfigElement : RepeatingSpawnRow
{
    /// <summary>Key.</summary>
    public int round;

    /// <summary>Kills that end the round; further kills carry over.</summary>
    [Positive] public int needKillCount;
}
