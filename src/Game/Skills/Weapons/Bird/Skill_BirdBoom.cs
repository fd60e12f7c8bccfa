namespace Lanternfall.Game.Skills;

/// <summary>A monster blows itself up once the hero is near.</summary>
public sealed class Skill_BirdBoom : BaseSkill
{
    /// <summary>Blasts left.</summary>
    private int fireBulletCount;

    protected override void OnCreateEnd() => fireBulletCount = SkillConfig.fireBulletCount;

    protected override void OnFire()
    {
        if (fireBulletCount == 0 || !CheckCloseToPlayer()) return;
        fireBulletCount--;
        StartEffect(owner.Node.Position);
    }

    private bool CheckCloseToPlayer() =>
        Vector2.Distance(Field.Player.Node.Position, owner.Node.Position) <= SkillConfig.birdBoomRange;
}
