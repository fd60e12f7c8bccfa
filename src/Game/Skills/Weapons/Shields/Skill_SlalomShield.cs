/*
 * Throws one shield per call, aimed up, at a target or, if none is found, along the owner's last
 * move, so that a lack of targets does not stop the throw.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Throws shields that come back.</summary>
public sealed class Skill_SlalomShield : Skill_Bullet
{
    protected override void Fire()
    {
        var dir = SkillConfig.targetType == SkillTargetType.PlayerUp ? Vector2.UnitY
            : FindNearestOrInView() is { } target ? (target.Node.Position - owner.Node.Position).Normalized
            : owner.GetLastMoveDir();
        if (TakeEffect(owner.GetFirePos())?.Get<ThrownShield>() is not { } shield) return;
        PlaySkillAudio(false);
        shield.Init(owner, this, poolName);
        shield.SetMoveDir(dir);
    }
}
