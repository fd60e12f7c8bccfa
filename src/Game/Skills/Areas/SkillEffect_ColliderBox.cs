/*
 * Turns contacts into skill hits. Init stores the skill and the pool name before it calls OnInit,
 * which sets the collision layer and the ways back to the pool.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Hits each entity that enters its box, once for each contact.</summary>
public class SkillEffect_ColliderBox : BaseSkillEffect
{
    public QuadTreeColliderBox colliderBox = null!;

    public T RegisterComp<T>() where T : Component, new() => Node.GetOrAdd<T>();

    /// <summary>
    /// Subscribed on creation and not in OnInit, so that repeated Init calls add no second
    /// listener.
    /// </summary>
    protected override void OnCreated() => colliderBox.OnColliderEnterEvent.AddListener(OnColliderEnter);

    protected override void OnInit()
    {
        colliderBox.ColliderLayerEnum = skill.EffectLayer;
        Node.Get<AnimEndPutPool>()?.poolName = poolName;
        // Zero or less means no time limit.
        if (skill.SkillConfig.removeInTime > 0) RegisterComp<PutPoolInTime>().Init(skill.SkillConfig.removeInTime, poolName);
    }

    private void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (!IsRunning || other.Node.Get<Entity>() is not { } entity) return;
        var hit = skill.GetHitResult(entity, Node);
        entity.OnDamage(hit);
        skill.OnHurtEnemyEvent.Invoke(entity, hit);
    }
}
