/*
 * Holds the saved state of the pass: whether it is active, and per level which tracks are claimed.
 */
namespace Lanternfall.Game.Shop;

public sealed class LevelPassStoreData
{
    public bool isActive;
    public List<LevelPassLvData> passLvDataList = [];

    public LevelPassLvData GetPassLvData(int lv)
    {
        // An unknown level gets a new entry with nothing claimed, so reading can lengthen the
        // list.
        var level = passLvDataList.FindOrAdd(level => level.expLv == lv, () => new() { expLv = lv });
        // Resizing keeps the flags already there: [true] becomes [true, false].
        if (level.drawReward.Length < LevelPassLvData.Tracks) Array.Resize(ref level.drawReward, LevelPassLvData.Tracks);
        return level;
    }
}

public sealed class LevelPassLvData
{
    /// <summary>
    /// Positions in drawReward, so changing them would reassign claims already stored.
    /// </summary>
    public const int Normal = 0;
    public const int Special = 1;
    public const int Tracks = 2;

    public int expLv;

    /// <summary>Whether the <see cref="Normal"/> and the <see cref="Special"/> reward have been claimed.</summary>
    public bool[] drawReward = new bool[Tracks];
}
