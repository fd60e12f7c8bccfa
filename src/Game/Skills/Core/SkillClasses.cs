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
        SkillEnum.Whip => new Skill_Whip(),
        SkillEnum.DirectionWhip => new Skill_DirectionWhip(),
        SkillEnum.MagicCircle => new Skill_MagicCircle(),
        SkillEnum.CircularAxe => new Skill_CircularAxe(),
        SkillEnum.SlalomShield => new Skill_SlalomShield(),
        SkillEnum.ThunderSpear => new Skill_ThunderSpear(),
        SkillEnum.MagicElves => new Skill_MagicElves(),
        SkillEnum.Meteorite => new Skill_Meteorite(),
        SkillEnum.SkeletonBomb => new Skill_SkeletonBomb(),
        SkillEnum.HellFire => new Skill_HellFire(),
        SkillEnum.BirdBoom => new Skill_BirdBoom(),
        _ => new BaseSkill(),
    };
}
