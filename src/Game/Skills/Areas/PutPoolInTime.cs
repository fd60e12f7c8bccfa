namespace Lanternfall.Game.Skills;

/// <summary>Returns its object to its pool after some seconds of play.</summary>
public sealed class PutPoolInTime : Behaviour
{
    public float time;
    public string poolName = "";

    public void Init(float time, string poolName) => (this.time, this.poolName) = (time, poolName);

    protected override void Update()
    {
        if (BattleManager.Playing && (time -= Time.Delta) <= 0) PoolManager.Instance.PutPoolGo(poolName, Node);
    }
}
