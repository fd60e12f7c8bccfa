/*
 * Shows load progress as a bar and a percentage, and advances an optional timed step by frame time
 * until it reaches one second. Activation clears that step, so SetLoadProgress must come after it.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>The loading screen. It also drives the timed step that keeps it up for at least a second.</summary>
public sealed partial class UILoading : Behaviour
{
    private Label progressText = null!;
    private Image slider = null!;
    private LoadProgress? timeLoadProgress;
    private float timeProgress;

    public float curProgress { get; private set; }

    public void SetLoadProgress(LoadProgress progress) => timeLoadProgress = progress;

    public void SetProgress(float value)
    {
        slider.Fill = curProgress = value;
        progressText.Text = $"{value:0%}";
    }

    protected override void OnActivated()
    {
        (timeLoadProgress, timeProgress) = (null, 0);
        SetProgress(0);
    }

    protected override void Update()
    {
        if (timeLoadProgress is not { } timed) return;
        // The last value may pass 1: 0.98 plus a 0.03 s frame reports 1.01.
        timed.SetProgress(timeProgress += Time.Delta);
        if (timeProgress < 1) return;
        // Cleared first, so a step set during Complete is kept.
        timeLoadProgress = null;
        timed.Complete();
    }
}
