using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 toWorld;
    private bool isStale = true;
    private bool mayHaveFreshChild;

    /// <summary>Where this node's pivot is, from its parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            anchoredPosition = value - AnchorPoint;
            Invalidate();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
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
        get => Parent == null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales up the tree, with its signs.</summary>
    public Vector2 Scale => Parent == null ? localScale : Parent.Scale * localScale;

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref toWorld;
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
        var turn = localRotation == 0 ? Vector2.UnitX : Maths.Direction(localRotation);
        toWorld = new(turn.X * localScale.X, turn.Y * localScale.X, -turn.Y * localScale.Y, turn.X * localScale.Y,
            localPosition.X, localPosition.Y);
        if (Parent != null)
        {
            toWorld *= Parent.LocalToWorld;
            Parent.mayHaveFreshChild = true;
        }
        isStale = false;
    }

    // A stale node's descendants are all stale already, and so are a node's children until one of them is recomputed.
    private void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        if (!mayHaveFreshChild || children == null) return;
        mayHaveFreshChild = false;
        foreach (var child in CollectionsMarshal.AsSpan(children)) child.Invalidate();
    }
}
