namespace Lanternfall.Game.Skills;

/// <summary>A monster's dash at a hero who keeps their distance.</summary>
public sealed class Skill_ForceRun : BaseSkill
{
    protected override void OnCreate() => CreateEnd();

    protected override void OnFire()
    {
        if (owner is not Enemy monster) return;
        var toHero = Field.Player.Node.Position - monster.Node.Position;
        if (toHero.Length() >= SkillConfig.atkCheckRange)
            monster.AddForce(new ForceVelocity(toHero.Normalized, SkillConfig.hitForce, SkillConfig.hitForceTime));
    }
}
