namespace Lanternfall.Game.Battle;

public static class JoystickEvent
{
    /// <summary>A unit direction at every step of a drag; zero at a press and a release.</summary>
    public static readonly CustomEvent<Vector2> OnChangeVelocityDirection = new();
}
