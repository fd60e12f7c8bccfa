namespace Lanternfall.Game.Skills;

/// <summary>Leaves at full speed. After a time it brakes, until its speed is negative and carries it home.</summary>
public sealed class SkillEffect_SlalomShieldSuper : ThrownShield
{
    private float passTime;

    protected override void OnInit()
    {
        base.OnInit();
        (curSpeed, passTime) = (Row.bulletMoveSpeed, Row.passTimeToBack);
    }

    protected override void Fly(float dt)
    {
        if ((passTime -= dt) < 0) FlyBack();
        if (inBack) curSpeed = MathF.Max(-Row.bulletMoveSpeed, curSpeed - Row.bulletMoveAccSpeed * dt);
        Move(Node.Position - owner.Node.Position, dt);
    }
}
