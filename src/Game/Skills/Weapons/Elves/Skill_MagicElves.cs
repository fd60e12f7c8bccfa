namespace Lanternfall.Game.Skills;

/// <summary>Sends a ring of elves around its owner at each firing; the super weapon makes one ring, for good.</summary>
public sealed class Skill_MagicElves : BaseSkill
{
    protected override void OnCreateEnd()
    {
        if (SkillConfig.isSuper) FireBullet();
    }

    protected override void OnFire()
    {
        if (!SkillConfig.isSuper) FireBullet();
    }

    private void FireBullet()
    {
        var count = ShotCount;
        var speed = SkillConfig.bulletMoveSpeed * (1 + GetAllAdditionCount(AdditionType.BulletSpeedUpPercent));
        for (var i = 0; i < count; i++)
        {
            if (TakeEffect(owner.Node.Position)?.Get<SkillEffect_MagicElves>() is not { } elf) continue;
            elf.Init(owner, this, poolName);
            elf.InitConfig(360f * i / count, SkillConfig.radius * RangeScale, speed);
        }
    }
}
