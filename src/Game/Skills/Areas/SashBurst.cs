/*
 * Deals one prepared hit to each entity that enters its box, and destroys its node when the
 * animation ends. Init has to supply the hit before the first contact.
 */
namespace Lanternfall.Game.Skills;

/// <summary>A buff's explosion. Everyone it touches is handed the same hit.</summary>
public sealed class SashBurst : Behaviour
{
    public QuadTreeColliderBox colliderBox = null!;
    public Animator animator = null!;
    public Entity? owner;

    private HitResult curHitResult = null!;

    public void Init(Entity owner, HitResult hitResult) => (this.owner, curHitResult) = (owner, hitResult);

    protected override void OnActivated() => Events.On(colliderBox.OnColliderEnterEvent, OnColliderEnter);

    protected override void OnFirstFrame() => Run(CommonUtils.CheckAnimEnd(animator, Node.Destroy));

    private void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (other.Node.Get<Entity>() is not { } entity) return;
        // Points from the burst to the entity: from (0, 0) to (3, 4) it is (0.6, 0.8). The hit is
        // shared, so this is set anew before each use.
        curHitResult.hitDir = (entity.Node.Position - Node.Position).Normalized;
        entity.OnDamage(curHitResult);
    }
}
