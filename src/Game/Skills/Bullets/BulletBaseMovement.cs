namespace Lanternfall.Game.Skills;

/// <summary>How a bullet flies. This one keeps the figures and does not move.</summary>
public class BulletBaseMovement : Behaviour
{
    public Bullet? bullet;
    public Vector2 moveDir;

    /// <summary>The velocity of the last step, in units per second.</summary>
    public Vector2 finalSpeed;

    protected float moveSpeed;
    protected Vector2 accelDir;
    protected float accelSpeed;

    public virtual void SetMoveDir(Vector2 dir) => SetMoveDirAndSpeed(dir, moveSpeed);

    public virtual void SetMoveSpeed(float speed) => SetMoveDirAndSpeed(moveDir, speed);

    public virtual void SetMoveAccel(Vector2 dir, float speed) => (accelDir, accelSpeed) = (dir, speed);

    public virtual void SetMoveDirAndSpeed(Vector2 dir, float speed) =>
        (moveDir, moveSpeed, finalSpeed) = (dir, speed, dir * speed);

    public virtual void SetMoveAngleSpeed(float sp) => moveSpeed = sp;

    protected virtual void OnUpdate(float dt)
    {
    }

    protected sealed override void Update()
    {
        if (BattleManager.Playing) OnUpdate(Time.Delta);
    }
}
