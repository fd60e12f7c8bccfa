namespace Lanternfall.Game.Foundation;

/// <summary>A count-up on the label of its node. It calls back one second after it has reached its end.</summary>
public sealed class CountDownTimeItem2 : TimerText
{
    public void Init(int startTime, int endTime, Action? cb = null) => Init(TimeSpan.FromSeconds(startTime), endTime, cb);

    /// <summary>Shows the whole seconds of the time and steps as it crosses each whole second, as a countdown does.</summary>
    public void Init(TimeSpan startTime, int endTime, Action? cb = null)
    {
        StopTasks();
        var start = (int)startTime.TotalSeconds;
        Show(start);
        if (start < endTime) Run(CountUp(Time.Real - startTime.TotalSeconds, start, endTime, cb));
    }

    private IEnumerator<Wait> CountUp(double zero, int startTime, int endTime, Action? endCb)
    {
        for (var next = startTime + 1; next <= endTime; next++)
        {
            yield return Until(zero + next);
            Show(next);
        }
        yield return Until(zero + endTime + 1);
        endCb?.Invoke();
    }

    private void Show(int seconds) => Show(WithColons(TimeSpan.FromSeconds(seconds)));
}
