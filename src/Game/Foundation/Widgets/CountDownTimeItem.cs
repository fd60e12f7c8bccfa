namespace Lanternfall.Game.Foundation;

/// <summary>A countdown on the label of its node. Deactivation stops it until the next <c>Init</c>.</summary>
public sealed class CountDownTimeItem : TimerText
{
    /// <summary>Chinese units instead of colons; needed wherever the time can reach a day.</summary>
    public bool useChinese { get; set; }

    /// <summary>Whole seconds left.</summary>
    public int time { get; private set; }

    /// <summary>Whole seconds: the first step comes a second after the start, and 0 at the end.</summary>
    public void Init(int totalTime, Action? cb = null) => Start(TimeSpan.FromSeconds(totalTime), exact: false, cb);

    /// <summary>
    /// The exact time left: the text is its cut to whole seconds on every frame, so two countdowns to one moment read
    /// alike whenever they started. With no time left nothing starts, and the call-back never runs.
    /// </summary>
    public void Init(TimeSpan timeSpan, Action? cb = null) => Start(timeSpan, exact: true, cb);

    private void Start(TimeSpan timeSpan, bool exact, Action? cb)
    {
        StopTasks();
        time = (int)timeSpan.TotalSeconds;
        Refresh();
        if (timeSpan > TimeSpan.Zero) Run(CountDown(Time.Real + timeSpan.TotalSeconds, exact, cb));
    }

    /// <summary>
    /// Steps as the time left reaches each whole second. Exact, the text reaches 0 with less than a second to go; in
    /// whole seconds, it shows each second's number until that second has passed.
    /// </summary>
    private IEnumerator<Wait> CountDown(double end, bool exact, Action? endCb)
    {
        var showsZero = exact ? end - 1 : end;
        while (time > 0)
        {
            yield return Until(showsZero - time + 1);
            time = Math.Clamp((int)Math.Ceiling(showsZero - Time.Real), 0, time - 1);
            Refresh();
        }

        // The text drops the fraction of a second; the call-back must not, or it would find nothing due yet.
        if (exact) yield return Until(end);
        endCb?.Invoke();
    }

    private void Refresh()
    {
        var left = TimeSpan.FromSeconds(Math.Max(time, 0));
        Show(!useChinese ? WithColons(left) : left switch
        {
            { Days: > 0 } => $"{left.Days}天{left.Hours}小时",
            { Hours: > 0 } => $"{left.Hours}小时{left.Minutes:00}分",
            { Minutes: > 0 } => $"{left.Minutes}分{left.Seconds:00}秒",
            _ => $"{left.Seconds}秒",
        });
    }
}
