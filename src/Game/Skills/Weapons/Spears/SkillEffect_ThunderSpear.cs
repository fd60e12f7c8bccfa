namespace Lanternfall.Game.Skills;

/// <summary>Waits beside its owner, flies to where a target stood, explodes and comes back. It is drawn pointing up.</summary>
public sealed partial class SkillEffect_ThunderSpear : WeaponEffect
{
    /// <summary>Where the first spear waits, from its owner's feet.</summary>
    public Vector2 waitOffsetPos;

    /// <summary>Units per second. A spear that comes back slower than its owner walks is never ready again.</summary>
    public float moveSpeed, moveBackSpeed;

    /// <summary>It flies at least this far before it explodes.</summary>
    public float minDistance;

    /// <summary>Degrees per second.</summary>
    public float rotateBackSpeed;

    private Vector2 calcWaitOffsetPos;
    private Vector2 startPos, targetPos, minTargetPos;
    private bool inMoveToAtk;
    private bool useMinTargetPos;
    private float curRotate;

    /// <summary>Launched, and not yet back in its place.</summary>
    public bool InFire { get; private set; }

    public void WaitAt(Vector2 offset) => Node.Position = owner.Node.Position + (calcWaitOffsetPos = offset);

    public void FireToEnemy(Entity enemy)
    {
        InFire = inMoveToAtk = colliderBox.Enabled = true;
        (startPos, targetPos) = (Node.Position, enemy.Node.Position);
        var moveDir = (targetPos - startPos).Normalized;
        minTargetPos = startPos + moveDir * minDistance;
        useMinTargetPos = Vector2.Distance(startPos, targetPos) < minDistance;
        Node.Rotation = curRotate = moveDir.AngleFromUp;
    }

    protected override void OnInit()
    {
        base.OnInit();
        colliderBox.Enabled = false;
    }

    protected override void OnTouch(Entity entity)
    {
        if (!inMoveToAtk) return;
        if (!useMinTargetPos && Vector2.DistanceSquared(Node.Position, startPos) > minDistance * minDistance) MoveBack();
        else useMinTargetPos = true;
        Hit(entity);
    }

    protected override void Update()
    {
        if (!BattleManager.Playing) return;
        if (inMoveToAtk) FlyOut(Time.Delta);
        else KeepPlace(Time.Delta);
    }

    private void FlyOut(float dt)
    {
        var end = useMinTargetPos ? minTargetPos : targetPos;
        if (Vector2.Distance(Node.Position, end) <= moveSpeed * dt) MoveBack();
        else Node.Position = Node.Position.MovedTowards(end, moveSpeed * dt);
    }

    private void KeepPlace(float dt)
    {
        var place = owner.Node.Position + calcWaitOffsetPos;
        var next = Node.Position.MovedTowards(place, moveBackSpeed * dt);
        Node.Position = next;
        if (next == place) InFire = false;
        Node.Rotation = curRotate = Maths.MoveTowards(curRotate, 0, rotateBackSpeed * dt);
    }

    private void MoveBack()
    {
        inMoveToAtk = colliderBox.Enabled = false;
        ((Skill_ThunderSpear)skill).FireBoom(Node.Position, curRotate - 90);
    }
}
