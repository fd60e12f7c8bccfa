namespace Lanternfall.Engine;

/// <summary>Fades, tints or mutes a node with everything under it. A fully faded group still takes the pointer.</summary>
public sealed class Group : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>False makes everything inside ignore the pointer, which it still stops.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to what is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(Node? node) =>
        node == null || (node.Get<Group>() is not { IsRunning: true, Interactable: false } && Allows(node.Parent));
}
