namespace Lanternfall.Engine;

/// <summary>Marks a child that its parent's layout leaves where it is.</summary>
public sealed class Floater : Component;
