namespace Lanternfall.Game.Skills;

// What a skill does to an entity that it hits.
public partial class BaseSkill
{
    private const int TagAdditionOffset = (int)AdditionType.TagRangeHurtAddPercent - (int)SkillTag.Range;

    /// <summary>One roll, before the target's defence.</summary>
    public int GetDamage()
    {
        if (SkillConfig.damageRatio is not [var low, var high])
        {
            Log.Error($"技能伤害范围配置有误 SkillName {SkillConfig.skillName}");
            return 0;
        }
        var tagBonus = SkillConfig.tag is >= SkillTag.Range and <= SkillTag.Burst
            ? GetAllAdditionCount((AdditionType)((int)SkillConfig.tag + TagAdditionOffset))
            : 0;
        var attack = (owner.Atk + GetAllAdditionCount(AdditionType.AtkUp))
            * (1 + GetAllAdditionCount(AdditionType.AtkUpPercent) + tagBonus);
        return Maths.Floor(Rng.Range(attack * low, attack * high));
    }

    public virtual HitResult GetHitResult(Entity beHitEntity, Node hitEffectTransform) =>
        RollHit(beHitEntity, hitEffectTransform);

    /// <summary>The standard hit: a critical roll and a damage roll.</summary>
    public HitResult RollHit(Entity target, Node from)
    {
        var chance = owner.CritPercent + GetAllAdditionCount(AdditionType.CritChanceUpPercent);
        var hit = NewHit(target, from);
        hit.isCrit = chance > 0 && Rng.Value <= chance;
        hit.damage = GetDamage();
        return hit;
    }

    /// <summary>Gives an entity one buff of this skill; false when the id has no row.</summary>
    public bool GiveBuff(Entity target, string buffId)
    {
        if (ConfigManager.Instance.BuffConfigData.Get(buffId) is not { } row) return false;
        var buff = new Buff();
        buff.Init(row, target, this);
        target.AddBuff(buff);
        return true;
    }

    /// <summary>A hit with its attacker and its knock-back, and no damage yet.</summary>
    protected HitResult NewHit(Entity target, Node from) => new()
    {
        triggerEntity = owner,
        hitSkill = this,
        hitDir = (target.Node.Position - from.Position).Normalized,
        hitForce = SkillConfig.hitForce,
        hitForceTime = SkillConfig.hitForceTime,
    };
}
