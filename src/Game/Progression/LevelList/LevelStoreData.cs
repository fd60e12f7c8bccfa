namespace Lanternfall.Game.Progression;

public sealed class LevelStoreData
{
    public List<LevelItemStoreData> levelStoreList = [];
}

/// <summary>What the player has done in one row of <see cref="LevelConfig"/>.</summary>
public sealed class LevelItemStoreData
{
    public string levelId = "";

    /// <summary>It can be entered from the level list.</summary>
    public bool isUnlock;

    public int killBossCount;

    /// <summary>The longest survival, in seconds.</summary>
    public int maxLifeTime;
}
