namespace Lanternfall.Game.Skills;

/// <summary>Starts its effect when its owner is hit, at most once a cool-down.</summary>
public sealed class Skill_BeHurt : BaseSkill
{
    private float cdTime;

    protected override void OnCreateEnd() => Events.On(owner.OnDamageEvent, OnOwnerDamage);

    protected override void OnUpdateInternal(float dt)
    {
        if (cdTime > 0) cdTime -= dt;
    }

    private void OnOwnerDamage()
    {
        if (cdTime > 0) return;
        cdTime = SkillConfig.cd;
        StartEffect(owner.GetFirePos());
    }
}
