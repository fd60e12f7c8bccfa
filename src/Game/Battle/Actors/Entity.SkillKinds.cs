namespace Lanternfall.Game.Battle;

public abstract partial class Entity
{
    /// <summary>The class that plays a kind of skill.</summary>
    public static Type GetSkillType(SkillEnum skillEnum) => skillEnum switch
    {
        SkillEnum.Bullet => typeof(Skill_Bullet),
        SkillEnum.BulletAngle => typeof(Skill_BulletAngle),
        SkillEnum.FrozenBow => typeof(Skill_Frozen),
        SkillEnum.LightingRing => typeof(Skill_LightingRing),
        SkillEnum.Shield => typeof(Skill_Shield),
        SkillEnum.Magnet => typeof(Skill_Magnet),
        SkillEnum.CheckMonsterKill => typeof(Skill_CheckKill),
        SkillEnum.ReboundEnemyBulletHurt => typeof(Skill_ReboundEnemyBulletHurt),
        SkillEnum.BeHurt => typeof(Skill_BeHurt),
        SkillEnum.MoveCrit => typeof(Skill_MoveCrit),
        SkillEnum.PercentDecHp => typeof(Skill_PercentDecHp),
        SkillEnum.ForceVelocity => typeof(Skill_ForceRun),
        _ => typeof(BaseSkill),
    };
}
