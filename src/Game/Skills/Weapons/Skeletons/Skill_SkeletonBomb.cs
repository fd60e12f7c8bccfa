namespace Lanternfall.Game.Skills;

/// <summary>Sends skeletons running after its targets with lit crackers.</summary>
public sealed class Skill_SkeletonBomb : Skill_Bullet
{
    protected override void Fire()
    {
        if (FindNearestOrInView() is not { } target) return;
        if (TakeEffect(owner.Node.Position, Field.entityLayer)?.Get<SkillEffect_SkeletonBomb>() is not { } skeleton) return;
        skeleton.Init(owner, this, poolName);
        skeleton.MoveToEnemy(target);
    }
}
