namespace Lanternfall.Game.Skills;

/// <summary>Which class runs which kind of skill.</summary>
public static class SkillClasses
{
    /// <summary>A new skill for a row, not yet on an entity.</summary>
    public static BaseSkill Create(SkillConfig row) => row.isPassiveSkill ? new PassiveSkill() : row.skillType switch
    {
        SkillEnum.Bullet => new Skill_Bullet(),
        SkillEnum.BulletAngle => new Skill_BulletAngle(),
        SkillEnum.FrozenBow => new Skill_Frozen(),
        SkillEnum.LightingRing => new Skill_LightingRing(),
        SkillEnum.Shield => new Skill_Shield(),
        SkillEnum.Magnet => new Skill_Magnet(),
        SkillEnum.CheckMonsterKill => new Skill_CheckKill(),
        SkillEnum.ReboundEnemyBulletHurt => new Skill_ReboundEnemyBulletHurt(),
        SkillEnum.BeHurt => new Skill_BeHurt(),
        SkillEnum.MoveCrit => new Skill_MoveCrit(),
        SkillEnum.PercentDecHp => new Skill_PercentDecHp(),
        SkillEnum.ForceVelocity => new Skill_ForceRun(),
        _ => new BaseSkill(),
    };
}
