namespace Lanternfall.Game.Skills;

/// <summary>Fires bursts of bullets, which home on their target if they have one.</summary>
public class Skill_Bullet : BaseSkill
{
    /// <summary>Shots left in this burst.</summary>
    protected int bulletCount;

    protected int totalBulletCount;

    private float fireIntervalTime;
    private Routine? burst;

    protected override void OnFire()
    {
        bulletCount = totalBulletCount = ShotCount;
        fireIntervalTime = SkillConfig.fireInterval;
        if (bulletCount > 1 && fireIntervalTime > 0)
        {
            burst?.Stop();
            burst = Every(fireIntervalTime, fireIntervalTime, Shoot);
            Shoot();
        }
        else
        {
            while (bulletCount > 0) Shoot();
        }
    }

    /// <summary>One shot, which <see cref="bulletCount"/> no longer includes.</summary>
    protected virtual void Fire()
    {
        var dir = SkillConfig.targetType == SkillTargetType.PlayerUp ? Vector2.UnitY : owner.GetLastMoveDir();
        var target = FindTarget();
        var from = owner.GetFirePos();
        if (SkillConfig.bulletUpDownRandomOffset is > 0 and var spread)
            from += Rng.Range(-spread, spread) * new Vector2(-dir.Y, dir.X).Normalized;
        if (TakeBullet(from) is not { } bullet) return;
        bullet.SetMoveDir(dir);
        if (target != null) bullet.SetMoveTarget(target);
        EndShot();
    }

    /// <summary>Whom the row aims at, in view or not; a monster's enemy is the hero.</summary>
    protected Entity? FindTarget() => SkillConfig.targetType switch
    {
        SkillTargetType.NearestEnemy => owner.IsPlayer ? Field.GetNearestEnemy() : Field.Player,
        SkillTargetType.RandomEnemy => owner.IsPlayer ? Field.GetRandomEnemy() : Field.Player,
        _ => null,
    };

    /// <summary>The same, among those in view.</summary>
    protected Entity? FindTargetInView() => (SkillConfig.targetType, owner.IsPlayer) switch
    {
        (SkillTargetType.NearestEnemy, true) =>
            Field.GetNearestEnemy() is { } nearest && Field.IsEnemyInCameraBound(nearest) ? nearest : null,
        (SkillTargetType.RandomEnemy, true) => Field.GetRandomEnemyInCamera(),
        _ => FindTarget(),
    };

    /// <summary>The nearest enemy wherever it is, or a random one among those in view.</summary>
    protected Entity? FindNearestOrInView() =>
        SkillConfig.targetType == SkillTargetType.NearestEnemy ? FindTarget() : FindTargetInView();

    protected void EndShot()
    {
        PlaySkillAudio(false);
        if (bulletCount <= 0 && SkillConfig.emptyBulletRemove) owner.RemoveSkill(this);
    }

    private void Shoot()
    {
        if (--bulletCount <= 0) burst?.Stop();
        Fire();
    }
}
