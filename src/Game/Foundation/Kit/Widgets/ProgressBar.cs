namespace Lanternfall.Game.Foundation;

public sealed class ProgressBar : Component
{
    public required Image Fill { get; init; }
    public required Label Caption { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Fill.Fill; set => Fill.Fill = value; }

    /// <summary>Shows a count against its goal, as a fill and as "3/10".</summary>
    public void Show(long count, long goal) => (Value, Caption.Text) = (goal > 0 ? (float)count / goal : 1, $"{count}/{goal}");

    /// <summary>Shows a fraction as a fill and as "45%".</summary>
    public void ShowPercent(float fraction)
    {
        Value = fraction;
        Caption.Text = $"{Value:0%}";
    }
}
