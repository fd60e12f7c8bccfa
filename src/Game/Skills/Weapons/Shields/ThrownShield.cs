namespace Lanternfall.Game.Skills;

/// <summary>Flies out, turns back, and is caught by its owner. Its box keeps the layer of its template.</summary>
public abstract partial class ThrownShield : WeaponEffect
{
    /// <summary>Units from its owner at which it is caught.</summary>
    private const float MinDistance = 0.1f;

    protected Vector2 curMoveDir;
    protected float curSpeed;
    protected bool inBack;

    public void SetMoveDir(Vector2 dir) => curMoveDir = dir;

    public virtual void FlyBack() => inBack = true;

    protected override void OnInit() => inBack = false;

    protected sealed override void Update()
    {
        if (!BattleManager.Playing) return;
        if (!owner.IsDestroyed) Fly(Time.Delta);
        if (owner.IsDestroyed || (inBack && (owner.Node.Position - Node.Position).LengthSquared() < MinDistance * MinDistance))
            RecoverySelf();
    }

    protected abstract void Fly(float dt);

    /// <summary>
    /// A step, forward or backward, is never longer than the way to its owner. A shield flying home backwards therefore
    /// stops on its owner and is caught, where one that passed over could swing to and fro about it and never come home.
    /// </summary>
    /// <param name="way">Between it and its owner; its direction once it has turned back.</param>
    protected void Move(Vector2 way, float dt)
    {
        if (inBack) curMoveDir = way.Normalized;
        var reach = way.Length();
        Node.Position += curMoveDir * Math.Clamp(curSpeed * dt, -reach, reach);
    }
}
