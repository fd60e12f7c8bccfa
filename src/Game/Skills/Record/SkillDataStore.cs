namespace Lanternfall.Game.Skills;

/// <summary>Which battle skills the player has ever taken.</summary>
public sealed class SkillDataStore
{
    public List<SkillData> dataList = [];
}

public sealed class SkillData
{
    public string id = "";
    public bool hasPick;
    public bool isUnlock;
}
