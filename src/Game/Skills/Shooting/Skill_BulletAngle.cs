namespace Lanternfall.Game.Skills;

/// <summary>Fires fans. The row's second template is what its bullets leave where they end.</summary>
public sealed class Skill_BulletAngle : Skill_Bullet
{
    private float leftAngle;
    private float rightAngle;
    private bool isRightAngle;
    private Vector2 moveDir;

    protected override void OnCreate()
    {
        var arrived = CreateEndAfter(SkillConfig.effectPrefab2.IsValid ? 2 : 1);
        LoadEffectPool(arrived);
        LoadTemplate(SkillConfig.effectPrefab2, template =>
        {
            PoolManager.Instance.InitPool(template.Key, template, Field.effectLayer, 0, 4, 0);
            arrived();
        });
    }

    protected override void OnFire()
    {
        if (SkillConfig.targetType is < SkillTargetType.OwnerDir or > SkillTargetType.PlayerUp) return;
        isRightAngle = Field.Player.IsFaceRight;
        (leftAngle, rightAngle) = isRightAngle ? (SkillConfig.fireAngle, 0f) : (0f, -SkillConfig.fireAngle);
        moveDir = SkillConfig.targetType == SkillTargetType.PlayerUp ? Vector2.UnitY
            : FindTarget() is { } target ? (target.Node.Position - owner.Node.Position).Normalized
            : owner.GetLastMoveDir();
        base.OnFire();
    }

    protected override void Fire()
    {
        if (TakeBullet(owner.GetFirePos()) is not { } bullet) return;
        bullet.SetMoveDir(VectorRotateUtil.RotateRound(moveDir, isRightAngle ? rightAngle : leftAngle));
        if (isRightAngle) rightAngle -= SkillConfig.fireAngle;
        else leftAngle += SkillConfig.fireAngle;
        if (SkillConfig.isSymmetricalAngle) isRightAngle = !isRightAngle;
        EndShot();
    }
}
