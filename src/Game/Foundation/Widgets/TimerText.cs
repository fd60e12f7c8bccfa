namespace Lanternfall.Game.Foundation;

/// <summary>A label that shows a number of seconds and moves on once a second of real time, while it is active.</summary>
public abstract class TimerText : Behaviour
{
    /// <summary>Puts the time into a caption, at "{0}".</summary>
    public string timeFormat { get; set; } = "";

    /// <summary>h:mm:ss from one hour, else mm:ss. Days are not shown.</summary>
    protected static string WithColons(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{time.Hours}:{time.Minutes:00}:{time.Seconds:00}" : $"{time.Minutes:00}:{time.Seconds:00}";

    protected void Show(string time) => Node.Get<Label>()!.Text = timeFormat == "" ? time : string.Format(timeFormat, time);

    /// <summary>Waits for a moment of real time, so that a long run of seconds does not drift.</summary>
    protected static Wait Until(double moment) => Wait.RealSeconds((float)(moment - Time.Real));
}
