namespace Lanternfall.Game.Skills;

/// <summary>Pulls the pickups on the map to the hero, each time it is granted.</summary>
public sealed class Skill_Magnet : BaseSkill
{
    private float lifeTime;

    public override void OnUpdate(float dt)
    {
        if (createEndFlag && (lifeTime -= dt) <= 0) RemoveSelfDelay();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateEnd();
        Pull();
    }

    protected override void OnLvUp() => Pull();

    private void Pull()
    {
        lifeTime = SkillConfig.removeInTime;
        MapManager.Instance.MagnetForBattleItems();
    }
}
