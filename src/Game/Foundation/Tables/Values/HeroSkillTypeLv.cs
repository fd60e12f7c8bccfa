namespace Lanternfall.Game.Tables;

/// <summary>The tier of a hero's skill slot.</summary>
public record struct HeroSkillTypeLv
{
    /// <summary>The kind of slot.</summary>
    [Required] public HeroSkillType type;

    /// <summary>The tier, from 1.</summary>
    [Positive] public int lv;

    public HeroSkillTypeLv(HeroSkillType type, int lv) => (this.type, this.lv) = (type, lv);

    /// <summary>The tier's key: "23" for a special skill of tier 3.</summary>
    public readonly string ToId() => ((int)type * 10 + lv).ToString();
}

public enum HeroSkillType
{
    NormalSkill = 1,
    SpecialSkill = 2,
    ExclusiveSkill = 3,
}
