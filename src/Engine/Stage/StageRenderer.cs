namespace Lanternfall.Engine;

/// <summary>The base of everything that the camera sees.</summary>
public abstract class StageRenderer : Component, ITinted
{
    /// <summary>Null: with the sort group above it, or without one among the figures.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>Higher is in front, within the layer or the sort group.</summary>
    public sbyte Order { get; set; }

    /// <summary>
    /// Where set, it sorts as if its node stood at this height, lower in front. Not in a sort group, which stands as one.
    /// </summary>
    public float? SortHeight { get; set; }

    public Color Color { get; set; } = Color.White;
    public SpriteLook Look { get; set; }
    public float LookAmount { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>All that it draws, in its node's coordinates. It is skipped while this is empty or out of view.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The next renderer of its sort group, during a drawing pass.</summary>
    internal StageRenderer? Next { get; set; }

    /// <param name="toCanvas">From the node's coordinates.</param>
    /// <param name="color">Its own colour, tinted by its sort group.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas, Color color);

    /// <summary>Gives this renderer's look to the quads added since the list held <paramref name="first"/>.</summary>
    protected void ApplyLook(DrawList list, int first)
    {
        foreach (ref var quad in list.Since(first)) (quad.Look, quad.LookAmount, quad.Additive) = (Look, LookAmount, Additive);
    }

    protected override void OnEnabled() => StageSystem.Current.Renderers.Join(this);

    protected sealed override void OnDisabled() => StageSystem.Current.Renderers.NoteLeaving(this);
}
