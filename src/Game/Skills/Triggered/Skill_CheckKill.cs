namespace Lanternfall.Game.Skills;

/// <summary>Every so many kills, starts its effect on a victim that fell near enough.</summary>
public sealed class Skill_CheckKill : BaseSkill
{
    private int killCount;

    protected override void OnCreateEnd() => Events.On(owner.OnKillEnemyEvent, OnKill);

    private void OnKill(Entity victim)
    {
        if (++killCount < SkillConfig.killMonsterCount) return;
        var range = SkillConfig.atkCheckRange;
        if (range != 0 && Vector2.DistanceSquared(victim.Node.Position, owner.Node.Position) > range * range) return;
        killCount = 0;
        StartEffect(victim.Node.Position, Field.entityLayer);
    }
}
