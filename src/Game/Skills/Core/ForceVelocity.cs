namespace Lanternfall.Game.Skills;

/// <summary>A push on a monster, which falls evenly from <paramref name="force"/> units per second to nothing.</summary>
public sealed class ForceVelocity(Vector2 forceDir, float force, float totalTime)
{
    private float passTime;

    public void UpdateTime(float time) => passTime += time;

    public Vector2 GetCurForce() => IsFinish() ? Vector2.Zero : forceDir * force * (1 - passTime / totalTime);

    public bool IsFinish() => passTime >= totalTime;
}
