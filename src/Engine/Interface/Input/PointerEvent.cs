namespace Lanternfall.Engine;

/// <summary>A step of the pointer, in canvas pixels.</summary>
/// <param name="Delta">The way since the step before.</param>
/// <param name="Pressed">The foremost hit at the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default,
    Node? Pressed = null)
{
    /// <summary>The way since the press.</summary>
    public Vector2 Travel => Position - PressPosition;
}
