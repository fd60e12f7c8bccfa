using System.Runtime.InteropServices;

namespace Lanternfall.Game.Battle;

/// <summary>A monster. The battle scene makes it from a row, updates it after the collisions, and removes it.</summary>
public sealed partial class Enemy : Entity
{
    /// <summary>Seconds for which a new monster may be out of view for free.</summary>
    private const float MinLifeTime = 3;

    private const float MinOutCameraTime = 3;

    private static readonly WorldLocal<int> LastInstanceId = new(static () => 0);

    /// <summary>To be set before <see cref="Init"/>.</summary>
    public MonsterConfigElement monsterConfig = null!;

    public QuadTreeColliderBox colliderBox = null!;

    private readonly List<ForceVelocity> forceList = [];

    private Node shadowGo = null!;
    private SpriteRenderer sprite = null!;
    private AvoidanceAgent agent = null!;
    private EnemyAnim anim = null!;
    private EnemyLook look = null!;

    /// <summary>The hero, if this frame's collision tick found the two overlapping.</summary>
    private Player? hitPlayer;

    private float lifeTime;
    private float outCameraTime;
    private float damageDt;
    private bool canDamagePlayerNextCollider;
    private float moveSpeed;

    /// <summary>The most that jostling may speed it up to.</summary>
    private float maxMoveSpeed;
    private Vector2 lastMoveDir;

    private float atkRatio = 1;
    private float defenseRatio = 1;
    private float hpRatio = 1;

    /// <summary>Tells it from others of its kind.</summary>
    public int InstanceId { get; private set; }

    /// <summary>Where its figure is drawn, in world units.</summary>
    public Rect FigureBounds => sprite.Bounds.Transformed(sprite.Node.LocalToWorld);

    public void InitRatio(float atk, float defense, float hp) => (atkRatio, defenseRatio, hpRatio) = (atk, defense, hp);

    public override void Init()
    {
        InitEnemy();
        foreach (var id in monsterConfig.skillIdList) AddOrUpgradeSkill(id);
    }

    public override Vector2 GetLastMoveDir() => lastMoveDir;

    /// <summary>Turns it. Only a monster that does not chase keeps walking that way.</summary>
    public void SetMoveDir(Vector2 dir)
    {
        // A crowd turns on every frame: its sprite is touched only when it changes, and the walk restarts only then.
        var faceRight = dir.X >= 0;
        if (faceRight != IsFaceRight) (IsFaceRight, sprite.FlipX) = (faceRight, !faceRight);
        if (dir.Y > 0) anim.PlayBackMove();
        else anim.PlayFrontMove();
        if (dir != Vector2.Zero) lastMoveDir = dir.Normalized;
    }

    public void UpdateMoveDir() => SetMoveDir(Scene.Player.Node.Position - Node.Position);

    public override Buff? AddBuff(Buff buff) =>
        monsterConfig.ignoreFrozenBuff && buff.config.tag == "frozen" ? null : base.AddBuff(buff);

    /// <summary>While any push lasts, the monster does not walk.</summary>
    public void AddForce(ForceVelocity force) => forceList.Add(force);

    public void OnFrozenStart() => (agent.Locked, anim.animator.Speed) = (true, 0);

    public void OnFrozenEnd() => (agent.Locked, anim.animator.Speed) = (false, 1);

    public void OnSlowCreate(float ratio) => SetMoveSpeed(monsterConfig.speed * ratio);

    public void OnSlowRemove() => SetMoveSpeed(monsterConfig.speed);

    public void OnUpdate(float dt)
    {
        if (!IsDead && HasOverstayed(dt))
        {
            Recycle();
            return;
        }
        Move(dt);
        if (!IsDead) UpdateBuffTime(dt);

        // A buff may have killed it just now.
        if (IsDead) return;
        if (monsterConfig.moveRule == MonsterMoveRule.MoveToPlayer) UpdateMoveDir();
        UpdateContactDamage(dt);
        OnSkillUpdate(dt);
    }

    public void RemoveSelf()
    {
        hitPlayer = null;
        Scene.RemoveMonster(this);
    }

    protected override void OnCreated()
    {
        InstanceId = ++LastInstanceId.Value;
        anim.Phase = InstanceId * 0.382f % 1;
        colliderBox.OnColliderEvent.AddListener(OnTouched);
    }

    private static int AtLeastOne(float value) => Maths.Floor(value) is var whole and not 0 ? whole : 1;

    private void InitEnemy()
    {
        var (row, level) = (monsterConfig, Battle.LevelData);
        SetMoveSpeed(row.speed);
        MaxHp = Hp = AtLeastOne(level.baseHp * row.hpRatio * hpRatio);
        Atk = AtLeastOne(row.atkRatio * level.baseAtk * atkRatio);
        Defense = Maths.Floor(row.defenseRatio * level.baseDefense * defenseRatio);
        DefensePercent = DefenseShare(Defense);
        agent.Priority = row.priority;
        UpdateMoveDir();

        // Whether it is in view is asked of its rectangle, also before its first collision tick.
        colliderBox.UpdateAABBRect();
    }

    private void SetMoveSpeed(float speed) => (moveSpeed, maxMoveSpeed) = (speed, MathF.Max(2 * speed, 5));

    /// <summary>Ages it, and says whether it has been out of view or alive for longer than its row allows.</summary>
    private bool HasOverstayed(float dt)
    {
        if (monsterConfig.recoveryOutCamera)
            outCameraTime = lifeTime < MinLifeTime || Scene.IsEnemyInCameraBound(this) ? 0 : outCameraTime + dt;
        lifeTime += dt;
        return outCameraTime >= MinOutCameraTime || (monsterConfig.recoveryTime > 0 && lifeTime >= monsterConfig.recoveryTime);
    }

    /// <summary>Leaves without a death: no kill, no drops.</summary>
    private void Recycle()
    {
        Hp = 0;
        DestroyAllBuff();
        RemoveSelf();
    }

    private void Move(float dt)
    {
        if (agent.Locked) return;
        var isPushed = forceList.Count > 0;
        var step = isPushed ? Pushes(dt) * dt : IsDead ? Vector2.Zero : Walk(dt);
        InMove = isPushed || step != Vector2.Zero;
        if (InMove) Node.Position += step;
    }

    private Vector2 Pushes(float dt)
    {
        var sum = Vector2.Zero;
        foreach (ref var force in CollectionsMarshal.AsSpan(forceList))
        {
            force.UpdateTime(dt);
            sum += force.GetCurForce();
        }
        forceList.RemoveAll(static force => force.IsFinish());
        return sum;
    }

    private Vector2 Walk(float dt)
    {
        if (monsterConfig.moveRule == MonsterMoveRule.MoveToPlayerDir) agent.RequestVelocity(lastMoveDir * moveSpeed);
        else agent.RequestTarget(Scene.Player.Node.Position, moveSpeed, maxMoveSpeed);
        return agent.Displacement(dt);
    }

    // Every tick, not on entering: in a crowd, a contact outlasts the overlap.
    private void OnTouched(QuadTreeColliderBox other)
    {
        if (other.ColliderLayerEnum == ColliderLayerEnum.Player) hitPlayer = other.Node.Get<Player>();
    }

    private void UpdateContactDamage(float dt)
    {
        if (!canDamagePlayerNextCollider && (damageDt += dt) >= monsterConfig.damageInterval)
            (damageDt, canDamagePlayerNextCollider) = (0, true);
        if (hitPlayer is not { } hero) return;
        hitPlayer = null;
        if (!canDamagePlayerNextCollider) return;
        canDamagePlayerNextCollider = false;
        hero.OnDamage(new() { triggerEntity = this, damage = Atk });
    }
}
