/*
 * Strikes one chosen monster on each firing, and bases the damage on the victim's MaxHp. OnFire
 * only places the effect; GetHitResult works out the damage for the entity hit.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Strikes monsters for a share of their greatest life.</summary>
public sealed class Skill_PercentDecHp : BaseSkill
{
    public override HitResult GetHitResult(Entity beHitEntity, Node hitEffectTransform)
    {
        var share = GetAdditionCount(
            BuffAction.IsEliteOrBoss(beHitEntity) ? AdditionType.EliteOrBossEnemyMaxHpHurt : AdditionType.NormalEnemyMaxHpHurt);
        var hit = NewHit(beHitEntity, hitEffectTransform);
        // Rounded down: a share of 0.03 of 250 life is 7.5, which gives 7.
        hit.damage = Maths.Floor(share * beHitEntity.MaxHp);
        return hit;
    }

    protected override void OnFire()
    {
        var target = SkillConfig.targetType switch
        {
            SkillTargetType.NearestEnemy => Field.GetNearestEnemy(),
            SkillTargetType.RandomEnemy => Field.GetRandomEnemyInCamera(),
            _ => null,
        };
        if (target != null) StartEffect(target.Node.Position);
    }
}
