namespace Lanternfall.Game.Skills;

/// <summary>For a while, swallows the bullets that hit its owner and sends one of its own onward for each.</summary>
public sealed class Skill_ReboundEnemyBulletHurt : BaseSkill
{
    private readonly Queue<Vector2> bulletVec3Queue = [];
    private Node? effectGo;
    private float removeTime;

    public override void OnRemoveSkill()
    {
        base.OnRemoveSkill();
        effectGo?.Destroy();
    }

    protected override void OnCreate()
    {
        var arrived = CreateEndAfter(2);
        LoadEffectPool(arrived);
        SkillConfig.effectPrefab2.Load(this, template =>
        {
            effectGo = template.Instantiate(Field.entityLayer, owner.Node.Position);
            arrived();
        });
        Events.On(owner.OnDamageEvent, OnOwnerDamage);
    }

    protected override void OnCreateEnd() => removeTime = SkillConfig.removeInTime;

    protected override void OnUpdateInternal(float dt)
    {
        while (bulletVec3Queue.TryDequeue(out var dir)) TakeBullet(owner.GetFirePos())?.SetMoveDir(dir);
        if ((removeTime -= dt) > 0) return;
        // Long enough that the removal is asked for only once.
        removeTime = 10;
        After(0, () => owner.RemoveSkill(this));
    }

    private void OnOwnerDamage(HitResult hit)
    {
        if (!hit.isBullet) return;
        hit.damage = 0;
        bulletVec3Queue.Enqueue(hit.hitDir == Vector2.Zero ? owner.GetLastMoveDir() : hit.hitDir);
    }
}
