namespace Lanternfall.Engine;

/// <summary>A component on the camera's node that has the last word on where following may take it.</summary>
public interface ICameraClamp
{
    Vector2 Clamp(Vector2 position, Camera camera);
}
