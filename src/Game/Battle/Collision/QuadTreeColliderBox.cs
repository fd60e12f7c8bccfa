using System.Buffers;

namespace Lanternfall.Game.Battle;

/// <summary>The box by which an object collides, for as long as it is enabled.</summary>
public sealed class QuadTreeColliderBox : Behaviour, IQuadTreeBody
{
    /// <summary>A partner touches it that was not in contact.</summary>
    public readonly CustomEvent<QuadTreeColliderBox> OnColliderEnterEvent = new();

    /// <summary>A partner touches it in this tick, the first included.</summary>
    public readonly CustomEvent<QuadTreeColliderBox> OnColliderEvent = new();

    public readonly CustomEvent<QuadTreeColliderBox> OnColliderExitEvent = new();

    /// <summary>For templates; in the world, set <see cref="ColliderLayerEnum"/>.</summary>
    public ColliderLayerEnum colliderLayerEnum;

    public Vector2 offset;

    /// <summary>Before scaling.</summary>
    public Vector2 size;

    /// <summary>Collides as a turned box. Otherwise its rectangle stays upright.</summary>
    public bool useOBBCollider;

    public bool useTransformScale;
    public bool useTransformRotation;

    /// <summary>The box's own angle, in degrees.</summary>
    public float obbRotation;

    /// <summary>Goes by the object's world scale instead of its local one.</summary>
    public bool isGlobalScale;

    private bool isAddToColliderScene;

    /// <summary>Marks that listeners may look for.</summary>
    public HashSet<string> colliderTag => field ??= [];

    /// <summary>The partners in contact. One that has moved off stays here for as long as both touch anything.</summary>
    public HashSet<QuadTreeColliderBox> InColliderBodies { get; } = [];

    /// <summary>A change ends its contacts now, and holds from the next tick.</summary>
    public ColliderLayerEnum ColliderLayerEnum
    {
        get => colliderLayerEnum;
        set
        {
            if (value == colliderLayerEnum) return;
            colliderLayerEnum = value;
            RemoveCollider();
            if (IsRunning) AddCollider();
        }
    }

    public int ColliderLayerInt => (int)colliderLayerEnum;

    public bool UseOBBCollider => useOBBCollider;

    public Rect AABBRect { get; private set; }

    public OBB? OBBRect { get; private set; }

    public bool IsOBBDirty { get; private set; } = true;

    /// <summary>Read with the scale, set without it.</summary>
    public Vector2 Size
    {
        get => useTransformScale ? Vector2.Abs(Scale * size) : size;
        set => size = value;
    }

    public Vector2 ColliderCenter
    {
        get
        {
            var shift = useTransformScale ? Scale * offset : Scale.X >= 0 ? offset : -offset;
            return Node.Position + (useTransformRotation ? VectorRotateUtil.RotateRound(shift, Node.Rotation) : shift);
        }
    }

    public int SceneSlot { get; set; } = -1;

    private Vector2 Scale => isGlobalScale ? Node.Scale : Node.LocalScale;

    private float Angle => useTransformRotation ? obbRotation + Node.Rotation : obbRotation;

    public void AddCollider()
    {
        if (isAddToColliderScene || ColliderScene.Instance is not { } scene) return;
        isAddToColliderScene = true;
        scene.AddCollider(this);
    }

    public void RemoveCollider()
    {
        if (!isAddToColliderScene || ColliderScene.Instance is not { } scene) return;
        isAddToColliderScene = false;

        // Queued first, in case a listener of the exits brings the box back.
        scene.RemoveCollider(this);
        OnExitCollider();
    }

    /// <inheritdoc/>
    public Rect UpdateAABBRect()
    {
        var (centre, extent) = (ColliderCenter, Size);
        if (useOBBCollider)
        {
            var turn = Vector2.Abs(Maths.Direction(Angle));
            extent = new(turn.X * extent.X + turn.Y * extent.Y, turn.Y * extent.X + turn.X * extent.Y);
        }
        return AABBRect = Rect.Around(centre, extent);
    }

    public OBB UpdateOBBRect()
    {
        if (!IsOBBDirty) return OBBRect!;
        IsOBBDirty = false;
        var (centre, extent) = (ColliderCenter, Size);
        OBBRect?.Reset(centre, extent.X, extent.Y, Angle);
        return OBBRect ??= new(centre, extent.X, extent.Y, Angle);
    }

    public void OnPerTickReset() => IsOBBDirty = true;

    public void OnCollider(IQuadTreeBody other)
    {
        var partner = (QuadTreeColliderBox)other;
        if (InColliderBodies.Add(partner)) OnColliderEnterEvent.Invoke(partner);
        OnColliderEvent.Invoke(partner);
    }

    public void OnExitCollider()
    {
        var count = InColliderBodies.Count;
        if (count == 0) return;

        // A copy, since listeners may end contacts themselves.
        var partners = ArrayPool<QuadTreeColliderBox>.Shared.Rent(count);
        InColliderBodies.CopyTo(partners);
        foreach (var partner in partners.AsSpan(0, count))
        {
            if (!InColliderBodies.Remove(partner)) continue;
            OnColliderExitEvent.Invoke(partner);
            partner.OnExitCollider(this);
        }
        ArrayPool<QuadTreeColliderBox>.Shared.Return(partners, clearArray: true);
    }

    public void OnExitCollider(IQuadTreeBody other)
    {
        var partner = (QuadTreeColliderBox)other;
        InColliderBodies.Remove(partner);
        OnColliderExitEvent.Invoke(partner);
    }

    protected override void OnActivated() => AddCollider();

    // It may have been enabled before the collision scene was made.
    protected override void OnFirstFrame() => AddCollider();

    protected override void OnDeactivated() => RemoveCollider();

    protected override void OnDestroyed()
    {
        RemoveCollider();
        OnColliderEnterEvent.RemoveAllListener();
        OnColliderEvent.RemoveAllListener();
        OnColliderExitEvent.RemoveAllListener();
    }
}
