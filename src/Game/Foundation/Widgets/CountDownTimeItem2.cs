namespace Lanternfall.Game.Foundation;

/// <summary>A count-up on the label of its node. It calls back one second after it has reached its end.</summary>
public sealed class CountDownTimeItem2 : TimerText
{
    public void Init(int startTime, int endTime, Action? cb = null)
    {
        StopTasks();
        Show(startTime);
        if (startTime < endTime) Run(CountUp(startTime, endTime, cb));
    }

    private IEnumerator<Wait> CountUp(int startTime, int endTime, Action? endCb)
    {
        var zero = Time.Real - startTime;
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
