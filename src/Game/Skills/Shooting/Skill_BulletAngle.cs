/*
 * Fires a burst whose bullets spread out from one base direction. OnFire fixes that direction and
 * a fresh fan for the burst, then the base class calls Fire for each shot.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Fires fans. The row's second template is what its bullets leave where they end.</summary>
public sealed class Skill_BulletAngle : Skill_Bullet
{
    private Fan fan;
    private Vector2 moveDir;

    protected override void OnCreate()
    {
        var arrived = CreateEndAfter(SkillConfig.effectPrefab2.IsValid ? 2 : 1);
        LoadEffectPool(arrived);
        LoadSecondPool(arrived);
    }

    protected override void OnFire()
    {
        if (SkillConfig.targetType is < SkillTargetType.OwnerDir or > SkillTargetType.PlayerUp) return;
        // Must be set before base.OnFire, which shoots at once. With a symmetrical fireAngle of 10
        // and the hero facing right, the angles run 0, 10, -10, 20.
        fan = new(SkillConfig, Field.Player.IsFaceRight);
        moveDir = SkillConfig.targetType == SkillTargetType.PlayerUp ? Vector2.UnitY
            : FindTarget() is { } target ? (target.Node.Position - owner.Node.Position).Normalized
            : owner.GetLastMoveDir();
        base.OnFire();
    }

    protected override void Fire()
    {
        if (TakeBullet(owner.GetFirePos()) is not { } bullet) return;
        bullet.SetMoveDir(fan.Next(moveDir));
        EndShot();
    }
}
