namespace Lanternfall.Game.Battle;

/// <summary>A pickup: it lies on the map until it is taken, may fly to the hero, has its effect and is gone.</summary>
public sealed class BattleItem : Behaviour
{
    /// <summary>The frame rate that the flight's speeds are given for.</summary>
    private const float FramesPerSecond = 60;

    /// <summary>Set by the template only where a pickup is a part of a chunk.</summary>
    [Ref<BattleItemConfig>] public string itemId = "";

    /// <summary>Left empty, the renderer on its own object.</summary>
    public StageRenderer? sprite;

    public QuadTreeColliderBox colliderBox = null!;
    public BattleItemConfigElement itemConfig = null!;

    private bool hasInit;
    private BattleItemAccelConfig accelConfig = null!;
    private float curVelocity;
    private Node? flyToTransform;
    private Action? flyEndCb;

    /// <summary>The chunk under which it is filed.</summary>
    public Cell MapCell { get; private set; }

    /// <summary>The experience or currency that it carries.</summary>
    public int ItemValue { get; private set; }

    /// <summary>Whether it has been taken.</summary>
    public bool IsDrop { get; private set; }

    internal LinkedListNode<BattleItem>? MapEntry { get; set; }

    /// <summary>Makes a pickup and files it on the map.</summary>
    public static BattleItem Place(Template template, Node parent, Vector2 position, string id, int value)
    {
        var item = template.Instantiate(parent, position).Get<BattleItem>()!;
        item.InitItem(id, value);
        MapManager.Instance.AddBattleItemToMap(item);
        return item;
    }

    public void InitItem(string id, int value)
    {
        (itemId, ItemValue, hasInit) = (id, value, true);
        MapCell = MapManager.Instance.GetMapCell(Node.Position);
        itemConfig = ConfigManager.Instance.BattleItemConfigData.Get(id)!;
        if (itemConfig.type != BattleItemType.BossDoor) sprite?.Layer = SortingLayer.Pickups;
    }

    /// <summary>Marks it as taken.</summary>
    public void Drop()
    {
        IsDrop = true;
        colliderBox.Enabled = false;
    }

    public void FlyTo(Node target, Action endCb)
    {
        Node.KillTweens();
        LoadAccelConfig();
        (flyToTransform, flyEndCb, curVelocity) = (target, endCb, accelConfig.firstVelocity);
        sprite?.Layer = SortingLayer.Effects;
    }

    /// <summary>Leaves behind whatever it holds, sounds, and goes.</summary>
    public void OpenItem()
    {
        if (BattleRandomItem.Draw(itemConfig.extraDropRandom) is var (extra, value))
            BattleScene.Instance.DropBattleItem(Node.Position, extra.id, 1, value);
        PlayAudio();
        Node.Destroy();
    }

    public bool CanBeMagnet() => !itemConfig.ignoreMagnet;

    public void PlayAudio() => AudioManager.Instance.PlayEffect(itemConfig.audioConfig.audioPath);

    public void MoveTo(Vector2 pos) => Node.TweenMove(pos, 0.3f);

    public float GetSqrtDistance(Vector2 pos) => Vector2.DistanceSquared(Node.Position, pos);

    protected override void OnCreated() => sprite ??= Node.Get<StageRenderer>();

    protected override void OnActivated() => Events.On(colliderBox.OnColliderEnterEvent, OnTouched);

    protected override void OnFirstFrame()
    {
        LoadAccelConfig();
        if (hasInit) return;
        InitItem(itemId, ItemValue);
        MapManager.Instance.AddBattleItemToMap(this);
    }

    protected override void Update()
    {
        if (flyToTransform == null || !BattleManager.Playing) return;
        curVelocity += accelConfig.accelVelocity * Time.Delta;
        var target = flyToTransform.Position;
        var next = Node.Position.MovedTowards(target, curVelocity * Time.Delta * FramesPerSecond);
        Node.Position = next;
        if (next == target) OnFlyEnd();
    }

    private void LoadAccelConfig() => accelConfig = ConfigManager.Instance.BattleConfig.battleItemAccelConfig;

    private void OnFlyEnd()
    {
        var arrived = flyEndCb;
        (flyToTransform, flyEndCb) = (null, null);
        arrived?.Invoke();
    }

    private void OnTouched(QuadTreeColliderBox other)
    {
        if (!hasInit || other.ColliderLayerEnum != ColliderLayerEnum.PlayerItemCheck) return;
        if (CanBeMagnet() || !other.colliderTag.Contains("MagnetSkill")) BattleScene.Instance.GainBattleItem(this);
    }
}
