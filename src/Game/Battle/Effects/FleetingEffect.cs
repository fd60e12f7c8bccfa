namespace Lanternfall.Game.Battle;

/// <summary>
/// Plays once each time it is shown, then goes back to its pool. Hundreds start every second, so it poses itself
/// without an animator, a tween or a task.
/// </summary>
public abstract class FleetingEffect(float seconds) : Behaviour
{
    private string poolName = "";
    private float age;

    public void InitPoolName(string name) => poolName = name;

    /// <param name="t">From 0 to 1 over its life.</param>
    protected abstract void Pose(float t);

    protected void Restart() => Pose(age = 0);

    protected override void OnActivated() => Restart();

    protected sealed override void Update()
    {
        if ((age += Time.Delta) < seconds) Pose(age / seconds);
        else PoolManager.Instance.PutPoolGo(poolName, Node);
    }
}
