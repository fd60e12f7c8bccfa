namespace Lanternfall.Game.Skills;

/// <summary>
/// Slashes the way its owner last walked. With a second template, each slash also sends out one bullet of a fan.
/// </summary>
public sealed class Skill_DirectionWhip : Skill_Bullet
{
    private Fan fan;

    protected override void OnCreate()
    {
        var arrived = CreateEndAfter(SkillConfig.effectPrefab2.IsValid ? 2 : 1);
        LoadEffectPool(arrived);
        LoadSecondPool(arrived, preloadCount: 1);
    }

    protected override void OnFire()
    {
        fan = new(SkillConfig, Field.Player.IsFaceRight);
        base.OnFire();
    }

    protected override void Fire()
    {
        var (from, aim) = (owner.GetFirePos(), owner.GetLastMoveDir());
        if (TakeEffect(from, Field.entityLayer)?.Get<Lash>() is not { } lash) return;
        lash.Shape(aim.AngleFromUp, RangeScale, mirrored: false);
        lash.Init(owner, this, poolName);
        PlaySkillAudio(false);
        if (BattleScene.TakeFromPool(poolName2, Field.effectLayer, from)?.Get<Bullet>() is not { } bullet) return;
        bullet.Init(owner, this, poolName2);
        bullet.SetMoveDir(fan.Next(aim));
    }
}
