namespace Lanternfall.Game.Skills;

/// <summary>Strikes where a target stands, with a bullet that does not move.</summary>
public sealed class Skill_LightingRing : Skill_Bullet
{
    protected override void Fire()
    {
        var place = SkillConfig.targetType switch
        {
            SkillTargetType.NearestEnemy or SkillTargetType.RandomEnemy => FindTargetInView()?.Node.Position,
            SkillTargetType.OwnerDir => owner.Node.Position,
            _ => Vector2.Zero,
        };
        if (place is not { } position || TakeBullet(position) is not { } ring) return;
        ring.Node.SetScale(RangeScale);
        PlaySkillAudio(false);
    }
}
