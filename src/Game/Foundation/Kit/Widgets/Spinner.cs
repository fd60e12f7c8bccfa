namespace Lanternfall.Game.Foundation;

/// <summary>Keeps its node turning, also while the game is paused.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = -18;

    protected override void Update() => Node.LocalRotation = (Node.LocalRotation + DegreesPerSecond * Time.UnscaledDelta) % 360;
}
