namespace Lanternfall.Game.Skills;

/// <summary>Gathers speed from rest. At the edge of the view it turns back, or is lost if its row does not bounce.</summary>
public sealed class SkillEffect_SlalomShield : ThrownShield
{
    public override void FlyBack() => (inBack, curSpeed) = (true, 0);

    protected override void OnInit() => (inBack, curSpeed) = (false, 0);

    protected override void Fly(float dt)
    {
        curSpeed = MathF.Min(Row.bulletMoveSpeed, curSpeed + Row.bulletMoveAccSpeed * dt);
        Move(owner.Node.Position - Node.Position, dt);
        var (at, view) = (Node.Position, BattleScene.Instance.CameraBound);
        if (inBack || at == Vector2.Clamp(at, view.Min, view.Max)) return;
        if (Row.bounceWall) FlyBack();
        else RecoverySelf();
    }
}
