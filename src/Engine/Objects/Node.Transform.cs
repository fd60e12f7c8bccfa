using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

public sealed partial class Node
{
    private Placing placing = new() { LocalScale = Vector2.One, IsStale = true };

    /// <summary>Where this node's pivot is, from its parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => placing.LocalPosition;
        set
        {
            placing.LocalPosition = value;
            anchoredPosition = value - AnchorPoint;
            Invalidate();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => placing.LocalRotation;
        set
        {
            placing.LocalRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => placing.LocalScale;
        set
        {
            placing.LocalScale = value;
            Invalidate();
        }
    }

    /// <summary>In world units on the stage, in canvas pixels in the interface.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the rotations up the tree; a mirrored parent turns its children the other way.</summary>
    public float Rotation
    {
        get => Parent == null ? placing.LocalRotation : Parent.Rotation + Parent.Handedness * placing.LocalRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales up the tree, with its signs.</summary>
    public Vector2 Scale => Parent == null ? placing.LocalScale : Parent.Scale * placing.LocalScale;

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (placing.IsStale) Recompute();
            return ref placing.ToWorld;
        }
    }

    private float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public void SetScale(float uniform) => LocalScale = new(uniform);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Under a scale of zero, every point is the origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        if (LocalToWorld.IsIdentity) return worldPoint;
        return Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
    }

    private void Recompute()
    {
        ref var place = ref placing;
        var (position, scale, rotation) = (place.LocalPosition, place.LocalScale, place.LocalRotation);
        var turn = rotation == 0 ? Vector2.UnitX : Maths.Direction(rotation);
        place.ToWorld = new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
        if (Parent != null)
        {
            place.ToWorld *= Parent.LocalToWorld;
            Parent.placing.MayHaveFreshChild = true;
        }
        place.IsStale = false;
    }

    // A stale node's descendants are all stale already, and so are a node's children until one of them is recomputed.
    private void Invalidate()
    {
        if (placing.IsStale) return;
        placing.IsStale = true;
        if (!placing.MayHaveFreshChild || children == null) return;
        placing.MayHaveFreshChild = false;
        foreach (var child in CollectionsMarshal.AsSpan(children)) child.Invalidate();
    }

    /// <summary>
    /// What a node's place is made of, side by side, so that a look at a node that is not in the cache waits for fewer of
    /// its lines: the nodes of a large crowd lie all over memory.
    /// </summary>
    private struct Placing
    {
        public Matrix3x2 ToWorld;
        public Vector2 LocalPosition, LocalScale;
        public float LocalRotation;
        public bool IsStale, MayHaveFreshChild;
    }
}
