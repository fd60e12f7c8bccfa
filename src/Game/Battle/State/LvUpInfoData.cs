namespace Lanternfall.Game.Battle;

/// <summary>One card offered at a level-up.</summary>
public sealed class LvUpInfoData
{
    public LvUpItemType type;
    public string skillId = "";

    /// <summary>The level that the card leads to.</summary>
    public int lv;

    public SkillConfig? skillConfig;

    /// <summary>The hero does not own the skill yet.</summary>
    public bool isNew;

    /// <summary>The skill that it combines with, if any.</summary>
    public string? canCombinSkillId;
}

public enum LvUpItemType
{
    Skill = 1,
    Coin = 2,
    Hp = 3,
}
