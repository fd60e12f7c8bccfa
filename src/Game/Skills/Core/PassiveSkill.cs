namespace Lanternfall.Game.Skills;

/// <summary>Exists for its bonuses. Only hidden passives are ticked, so only they expire.</summary>
public sealed class PassiveSkill : BaseSkill
{
    private bool needRemoveInTime;
    private float lifeTime;

    public override void OnUpdate(float dt)
    {
        if (needRemoveInTime && (lifeTime += dt) >= SkillConfig.removeInTime) RemoveSelfDelay();
    }

    protected override void OnCreate() => needRemoveInTime = SkillConfig.removeInTime > 0;
}
