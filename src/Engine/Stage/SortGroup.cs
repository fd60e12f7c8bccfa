namespace Lanternfall.Engine;

/// <summary>
/// Sorts the renderers at and under its node as one thing standing at this node; among themselves they go by their order.
/// A renderer that names a layer of its own stays out of it.
/// </summary>
public sealed class SortGroup(SortingLayer layer = SortingLayer.Figures) : Component, ITinted
{
    public SortingLayer Layer { get; set; } = layer;
    public sbyte Order { get; set; }

    /// <summary>Multiplies the colours of its renderers, so that they can be faded as one.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its place among the things of the latest drawing pass that met it.</summary>
    internal (int Pass, int Index) Slot { get; set; }

    protected override void OnEnabled() => Node.SortGroup = this;

    protected override void OnDisabled() => Node.SortGroup = null;
}
