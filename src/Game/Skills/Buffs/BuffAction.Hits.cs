namespace Lanternfall.Game.Skills;

// Handlers that answer a hit, taken or dealt, or a heal.
public static partial class BuffAction
{
    private const string BulletHurtCount = "BulletHurtCount";
    private const string LastActiveTime = "LastActiveTime";

    /// <summary>Each bullet hurts a tenth less than the last, down to half.</summary>
    private static void DecBulletHurt(Buff buff, HitResult hit)
    {
        if (hit.hitSkill == null || !hit.isBullet) return;
        var tenths = Math.Min(buff.GetIntParam(BulletHurtCount) + 1, 5);
        buff.SetIntParam(BulletHurtCount, tenths);
        hit.damage = (int)Math.Ceiling(hit.damage * (10L - tenths) / 10m);
    }

    private static void BulletHurtActiveSkill(Buff buff, Entity owner, HitResult hit)
    {
        if (!hit.isBullet) return;
        if (buff.config.buffParam is not [var cd, var skillId])
        {
            Log.Error("子弹伤害激活技能 Buff 需要配置  cd|SkillId");
            return;
        }
        var (now, last) = (BattleManager.Instance.RealBattleTime, buff.GetIntParam(LastActiveTime));
        if (last != 0 && now - last < cd) return;
        owner.AddOrUpgradeSkill(IdOf(skillId));
        buff.SetIntParam(LastActiveTime, now);
    }

    private static void CritHurtCreateBleed(Buff buff, Entity owner, Entity monster, HitResult hit)
    {
        if (!hit.isCrit) return;
        if (buff.config.buffParam is [var bleedId, ..]) monster.AddBuff(IdOf(bleedId))?.SetIntParam(AtkHurt, owner.Atk);
        else Log.Error($"Buff Param 未填写需要加的 Buff {buff.id}");
    }

    /// <summary>Parameters: the chance, and the share of life that an ordinary and a greater monster lose.</summary>
    private static void RandomMaxHpHurt(Buff buff, Entity victim)
    {
        if (!HasParams(buff, 3, out var param) || Rng.Value > param[0] || victim is not Enemy) return;
        ShowOnField(buff, victim.Node.Position);
        victim.OnDamage(new() { damage = Maths.Floor(param[IsEliteOrBoss(victim) ? 2 : 1] * victim.MaxHp) });
    }

    private static void ShowOnField(Buff buff, Vector2 position) =>
        buff.config.buffPrefab.Load(buff.owner, template => template.Instantiate(Field.effectLayer, position));

    /// <summary>Parameters: the share of its life from which a monster counts as healthy, and the extra damage.</summary>
    private static int ExtraHurt(Buff buff, Entity monster, int damage, bool whenHealthy) =>
        HasParams(buff, 2, out var param) && monster.Hp >= param[0] * monster.MaxHp == whenHealthy
            ? Maths.Floor((1 + param[1]) * damage) : damage;

    private static void BoomHurtRatio(Buff buff, Entity owner, int healed)
    {
        if (!HasParams(buff, 1, out var param)) return;
        buff.config.buffPrefab.Load(owner, template =>
        {
            var hit = new HitResult { damage = Maths.Ceil(param[0] * healed), triggerEntity = owner };
            template.Instantiate(Field.effectLayer, owner.Node.Position).Get<SashBurst>()!.Init(owner, hit);
        });
    }
}
