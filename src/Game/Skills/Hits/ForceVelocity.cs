namespace Lanternfall.Game.Skills;

/// <summary>A push that starts at <paramref name="force"/> units a second and falls evenly to nothing.</summary>
public struct ForceVelocity(Vector2 forceDir, float force, float totalTime)
{
    private float passTime;

    public void UpdateTime(float time) => passTime += time;

    public readonly bool IsFinish() => passTime >= totalTime;

    public readonly Vector2 GetCurForce() => IsFinish() ? Vector2.Zero : forceDir * force * (1 - passTime / totalTime);
}
