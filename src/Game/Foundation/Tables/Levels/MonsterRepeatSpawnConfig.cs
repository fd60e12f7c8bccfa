namespace Lanternfall.Game.Tables;

/// <summary>The steady stream of monsters in time mode.</summary>
public sealed class MonsterRepeatSpawnConfig() : ListTable<string, MonsterRepeatSpawnConfigElement>(row => row.id);

/// <summary>A row of <see cref="MonsterRepeatSpawnConfig"/>.</summary>
public sealed class MonsterRepeatSpawnConfigElement : RepeatingSpawnRow
{
    /// <summary>Key; a level's rows are numbered in order of time.</summary>
    [DecimalId] public string id = "";

    /// <summary>Battle second from which this row is the current one.</summary>
    public int spawnTime;
}
