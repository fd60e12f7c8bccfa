namespace Lanternfall.Game.Battle;

/// <summary>Keeps its object on an entity: the hero, unless it is told otherwise before its first frame.</summary>
public sealed class FollowPlayer : Behaviour
{
    /// <summary>Follows the entity's fire point instead of its feet.</summary>
    public bool followFirePos;

    private Node? inFollowTransform;
    private bool hasSetFollowEntity;

    public void InitFollowEntity(Entity entity)
    {
        hasSetFollowEntity = true;
        InitFollowTransform(entity);
    }

    public void InitFollowTransform(Entity entity) =>
        inFollowTransform = (followFirePos ? entity.firePosTransform : null) ?? entity.Node;

    protected override void OnActivated() => Follow();

    protected override void OnFirstFrame()
    {
        if (!hasSetFollowEntity) InitFollowTransform(BattleScene.Instance.Player);
    }

    protected override void Update() => Follow();

    private void Follow()
    {
        if (BattleManager.Playing && inFollowTransform is { IsDestroyed: false } target) Node.Position = target.Position;
    }
}
