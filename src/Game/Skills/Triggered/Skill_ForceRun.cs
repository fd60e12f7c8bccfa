namespace Lanternfall.Game.Skills;

/// <summary>A monster's dash at a hero who keeps their distance.</summary>
public sealed class Skill_ForceRun : BaseSkill
{
    private const float WarningSeconds = 0.7f;

    private DashWarning? warning;

    /// <summary>The way that its owner is about to cover; null while no dash is near.</summary>
    public Vector2? ComingDash => !IsDestroyed && !owner.IsDead && CdLeft <= WarningSeconds
        ? Aim() * (SkillConfig.hitForce * SkillConfig.hitForceTime / 2)
        : null;

    protected override void OnCreate() => CreateEnd();

    protected override void OnFire()
    {
        if (owner is Enemy monster && Aim() is { } aim)
            monster.AddForce(new ForceVelocity(aim, SkillConfig.hitForce, SkillConfig.hitForceTime));
    }

    protected override void OnUpdateInternal(float dt)
    {
        if (owner is Enemy && warning is not { IsDestroyed: false } && ComingDash != null) warning = DashWarning.Show(this);
    }

    /// <summary>The direction of the hero, unless they are too near for a dash.</summary>
    private Vector2? Aim()
    {
        var toHero = Field.Player.Node.Position - owner.Node.Position;
        return toHero.Length() >= SkillConfig.atkCheckRange ? toHero.Normalized : null;
    }
}
