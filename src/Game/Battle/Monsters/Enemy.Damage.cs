/*
 * Takes a monster through a hit, from push to death. OnDamage has HurtOf work out the loss, lowers
 * Hp, and only then runs the attacker's hurt hooks, so these see the Hp that is left. A hook may
 * hit the same monster again and re-enter OnDamage; isKillCredited, shared by the nested calls,
 * keeps one kill from being credited twice.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class Enemy
{
    /// <summary>The share of its defence that no bonus can strip.</summary>
    private const float LeastDefenseKept = 0.2f;

    // A hook of one hit may deal a second that kills; both then find it dead.
    private bool isKillCredited;

    public override void OnDamage(HitResult hit)
    {
        base.OnDamage(hit);
        if (IsDead || IsDestroyed) return;
        // Mass absorbs force: a force of 5 on a mass of 3 pushes with 2, and on a mass of 5 or
        // more not at all.
        var push = hit.hitForce - monsterConfig.mass;
        if (push > 0) AddForce(new(hit.hitDir, push, hit.hitForceTime));

        var hurt = HurtOf(hit);
        ShowHurt(hit, hurt);
        DecHp(hurt);
        ReportHurt(hit, hurt);

        var attacker = hit.triggerEntity;
        attacker?.OnMonsterHurtBuff(this, hit);
        attacker?.OnEnemyHurtEvent.Invoke(this, hit);
        if (IsDead) FallTo(attacker);
        else look.Flash();
    }

    /// <summary>The life that a hit takes.</summary>
    private int HurtOf(HitResult hit)
    {
        var defended = hit.noDefense ? 0 : hit.hitSkill == null ? DefensePercent : DefenseShareAgainst(hit.hitSkill.owner);
        var damage = hit.triggerEntity?.RaiseHurt(this, hit.damage) ?? hit.damage;
        var hurt = Maths.Floor((1 - defended) * damage);
        if (hit.hitSkill is not { } skill) return hurt;
        // Hp is not yet lowered here, so the bonus goes to a hit that finds the monster at full
        // life.
        if (Hp >= MaxHp) hurt = Maths.Floor((1 + skill.owner.GetAdditionCount(AdditionType.AtkFullHpExtraHurt)) * hurt);
        // The minimum is applied last, so defence cannot bring a skill's hit below it.
        return Math.Max(hurt, skill.SkillConfig.minHurt);
    }

    private float DefenseShareAgainst(Entity attacker)
    {
        var byRank = monsterConfig.monsterType == MonsterType.Normal
            ? 0 : attacker.GetAdditionCount(AdditionType.EliteOrBossDefenseDecPercent);
        var general = attacker.GetAdditionCount(AdditionType.AllEnemyDefenseDecPercent);
        // The general bonus scales the rank bonus if there is one, and otherwise stands alone: 0.2
        // by rank and 0.5 general strip 0.3, while 0 and 0.5 strip 0.5.
        var stripped = general <= 0 ? byRank : byRank > 0 ? byRank * (1 + general) : general;
        return DefenseShare(MathF.Max(1 - stripped, LeastDefenseKept) * Defense);
    }

    private void ShowHurt(HitResult hit, int hurt)
    {
        var kind = hit.isCrit ? JumpTextType.Crit : hurt > hit.hitSkill?.owner.Atk ? JumpTextType.Double : JumpTextType.Normal;
        Scene.ShowHpDecNum(Node.Position, kind, hurt);
        if (hit.hitSkill != null) Scene.CreateEnemyHitEffect(Node.Position);
    }

    private void ReportHurt(HitResult hit, int hurt)
    {
        if (hit.hitSkill?.SkillConfig is { isHiddenSkill: false, isPassiveSkill: false } weapon)
        {
            Battle.RecordMaxHurt(hurt);
            Battle.RecordSkillHurt(weapon.id, hurt);
        }
        if (monsterConfig.isFinalBoss) BattleEvent.OnBossHpChange.Invoke(monsterConfig.id, Hp, MaxHp, InstanceId);
        AudioManager.Instance.PlayEffect(Config.BattleConfig.enemyHitAudio.audioPath);
    }

    private void FallTo(Entity? attacker)
    {
        // Without an attacker nobody is credited, but the monster still dies.
        if (attacker != null && !isKillCredited)
        {
            isKillCredited = true;
            attacker.OnKillMonsterBuff(this);
            attacker.OnKillEnemyEvent.Invoke(this);
        }
        OnDead();
    }
}
