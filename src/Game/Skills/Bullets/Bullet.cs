namespace Lanternfall.Game.Skills;

/// <summary>A pooled projectile, ruled by its skill's row. It outlives the skill and its owner.</summary>
public class Bullet : Behaviour
{
    /// <summary>Without one, it stays where it was put.</summary>
    public BulletBaseMovement? movement;

    public QuadTreeColliderBox colliderBox = null!;

    /// <summary>Who fired it, and with which skill: from <see cref="Init"/>.</summary>
    [SetByCode] protected Entity owner = null!;
    [SetByCode] protected BaseSkill curSkill = null!;

    private string poolName = "";
    private bool isDead = true;
    // "Recovery" is the row's word for going back to the pool: this is the life left, in seconds.
    private float recoveryDuration;
    private int curColliderEnemyCount;
    private Vector2 lastBounceWallNormal;
    private Entity? moveTarget;
    private float moveSpeed;
    /// <summary>Whether this shot has stolen life for its owner yet: it does so once.</summary>
    private bool hasRecoveryHp;

    private SkillConfig Row => curSkill.SkillConfig;

    public void Init(Entity own, BaseSkill skill, string poolName)
    {
        (owner, curSkill, this.poolName) = (own, skill, poolName);
        isDead = hasRecoveryHp = false;
        colliderBox.ColliderLayerEnum = skill.EffectLayer;
        OnInit();
    }

    public void SetMoveDir(Vector2 moveDir)
    {
        movement?.SetMoveDirAndSpeed(moveDir, moveSpeed);
        SyncMoveDirRotation();
    }

    /// <summary>It homes on the target for as long as that lives.</summary>
    public void SetMoveTarget(Entity target)
    {
        moveTarget = target;
        ForceMoveTargetDir(target);
    }

    /// <summary>Puts the bullet back in its pool, once for each <see cref="Init"/>.</summary>
    public void RecoverySelf()
    {
        if (isDead) return;
        isDead = true;
        SetActive(false);
        PoolManager.Instance.PutPoolGo(poolName, Node);
        Node.Get<BulletRecreateInEnd>()?.CreatePrefab(owner, curSkill);
    }

    // Once for life, so that a shot allocates nothing; a recycled bullet ignores its contacts instead.
    protected override void OnCreated() => colliderBox.OnColliderEnterEvent.AddListener(OnColliderEnter);

    protected sealed override void Update()
    {
        if (BattleManager.Playing && !isDead) OnUpdate();
    }

    protected virtual void OnInit()
    {
        recoveryDuration = Row.recoveryDuration;
        moveSpeed = curSkill.BulletSpeed;
        (lastBounceWallNormal, moveTarget, curColliderEnemyCount) = (Vector2.Zero, null, 0);
        movement?.bullet = this;
        movement?.SetMoveAccel(Row.moveAccel.Normalized, Row.moveAccel.Length());
    }

    protected virtual void OnColliderEnemy(Entity enemy)
    {
        var hit = GetHitResult(enemy);
        var wasDead = enemy.IsDead;
        enemy.OnDamage(hit);
        if (!wasDead && !hasRecoveryHp) StealLife(hit);
        foreach (var id in Row.buffIdList) curSkill.GiveBuff(enemy, id);
    }

    protected virtual void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (isDead) return;
        if (other.Node.Get<Entity>() is { } entity)
        {
            curColliderEnemyCount++;
            OnColliderEnemy(entity);
        }
        var limit = Row.recoveryOnColliderCount;
        if (limit > 0) limit += (int)curSkill.GetAllAdditionCount(AdditionType.AtkEnemyCountUp);
        if (limit != 0 && curColliderEnemyCount >= limit) RecoverySelf();
    }

    protected virtual void OnUpdate()
    {
        if ((recoveryDuration -= Time.Delta) <= 0)
        {
            RecoverySelf();
            return;
        }
        if (moveTarget is { IsDead: false, IsDestroyed: false }) ForceMoveTargetDir(moveTarget);
        var view = BattleScene.Instance.CameraBound;
        // Worked out afresh: a bullet just taken from the pool still has the rectangle of where it last ended.
        if (Row.recoveryOutOfCamera && !colliderBox.UpdateAABBRect().Overlaps(view)) RecoverySelf();
        else if (Row.bounceWall && movement != null) BounceOff(view, movement);
    }

    private HitResult GetHitResult(Entity enemy)
    {
        var hit = curSkill.RollHit(enemy, Node);
        hit.isBullet = true;
        return hit;
    }

    // A dead owner gains nothing: life would count a dissolving monster among the living again.
    private void StealLife(HitResult hit)
    {
        var share = curSkill.GetAdditionCount(
            hit.isCrit ? AdditionType.CritAtkRecoveryMaxHpUpPercent : AdditionType.AtkRecoveryMaxHpUpPercent);
        if (share <= 0 || owner.IsDead) return;
        hasRecoveryHp = true;
        owner.AddHp(Maths.Floor(share * owner.MaxHp), true);
    }

    private void ForceMoveTargetDir(Entity target) => SetMoveDir((target.Node.Position - Node.Position).Normalized);

    private void SyncMoveDirRotation()
    {
        if (Row.autoSyncMoveDirRotation && movement != null) Node.LocalRotation = movement.finalSpeed.Angle;
    }

    private void BounceOff(Rect view, BulletBaseMovement flight)
    {
        var at = Node.Position;
        var normal = at.X < view.Left ? Vector2.UnitX
            : at.Y < view.Bottom ? Vector2.UnitY
            : at.X > view.Right ? -Vector2.UnitX
            : at.Y > view.Top ? -Vector2.UnitY
            : Vector2.Zero;
        if (normal == lastBounceWallNormal) return;
        lastBounceWallNormal = normal;
        if (normal == Vector2.Zero) return;
        flight.SetMoveDir(Vector2.Reflect(flight.moveDir, normal));
        SyncMoveDirRotation();
    }
}
