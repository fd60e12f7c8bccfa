namespace Lanternfall.Game.Skills;

/// <summary>A weapon's object with one box, which by default hits each entity that it comes to touch.</summary>
public abstract class WeaponEffect : BaseSkillEffect
{
    public QuadTreeColliderBox colliderBox = null!;

    protected SkillConfig Row => skill.SkillConfig;

    public virtual void RecoverySelf() => PoolManager.Instance.PutPoolGo(poolName, Node);

    // Once for life, so that a showing allocates nothing; a hidden effect ignores its contacts instead.
    protected override void OnCreated() => colliderBox.OnColliderEnterEvent.AddListener(OnColliderEnter);

    protected override void OnInit() => colliderBox.ColliderLayerEnum = skill.EffectLayer;

    protected virtual void OnTouch(Entity entity) => Hit(entity);

    protected void Hit(Entity entity) => entity.OnDamage(skill.GetHitResult(entity, Node));

    private void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (IsRunning && other.Node.Get<Entity>() is { } entity) OnTouch(entity);
    }
}
