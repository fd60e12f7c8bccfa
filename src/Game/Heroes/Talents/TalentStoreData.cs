namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of the talents.</summary>
public sealed class TalentStoreData
{
    /// <summary>The unlocked talents, in the order they were unlocked.</summary>
    public List<TalentData> dataList = [];

    /// <summary>The ids of the equipped ones, in the order they were equipped.</summary>
    public List<string> equipList = [];
}
