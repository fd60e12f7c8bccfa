namespace Lanternfall.Game.Skills;

/// <summary>Swings one axe around its owner. Its rim does double damage.</summary>
public sealed class Skill_CircularAxe : BaseSkill
{
    private SkillEffect_CircularAxe? skillEffect;

    /// <summary>The buff that the owner's equipment has the axe give to all that it hits.</summary>
    public string? addBuffId { get; private set; }

    public override HitResult GetHitResult(Entity beHitEntity, Node hitEffectTransform)
    {
        var hit = base.GetHitResult(beHitEntity, hitEffectTransform);
        if (Vector2.Distance(beHitEntity.Node.Position, hitEffectTransform.Position) >= SkillConfig.moreHurtRadius)
            hit.damage *= 2;
        return hit;
    }

    public override void OnRemoveSkill()
    {
        base.OnRemoveSkill();
        skillEffect?.RecoverySelf();
        skillEffect = null;
    }

    protected override void OnCreateEnd()
    {
        addBuffId = owner.fixSkillParamMap.GetValue(ID, "AddBuff");
        skillEffect = TakeEffect(owner.Node.Position, Field.entityLayer)?.Get<SkillEffect_CircularAxe>();
        skillEffect?.Init(owner, this, poolName);
    }

    protected override void OnFire()
    {
        if (skillEffect == null) return;
        skillEffect.ShowEffect();
        PlaySkillAudio(false);
    }
}
