namespace Lanternfall.Game.Skills;

/// <summary>A weakness: after each charge there is a window in which the hits that its owner takes are critical.</summary>
public sealed class Skill_MoveCrit : BaseSkill
{
    private const float CritDamageRatio = 1.2f;

    private float chargeTime;
    private float critTime;

    public bool InCrit => critTime > 0;

    protected override void OnCreate()
    {
        chargeTime = SkillConfig.moveChargeTime;
        Events.On(owner.OnDamagePreEvent, OnOwnerDamagePre);
        CreateEnd();
    }

    protected override void OnUpdateInternal(float dt)
    {
        if (InCrit)
        {
            if ((critTime -= dt) <= 0) chargeTime = SkillConfig.moveChargeTime;
        }
        else if ((chargeTime -= dt) <= 0)
        {
            critTime = SkillConfig.critTime;
        }
    }

    private void OnOwnerDamagePre(HitResult hit)
    {
        if (InCrit) (hit.isCrit, hit.critDamageRatio) = (true, CritDamageRatio);
    }
}
