namespace Lanternfall.Game.Foundation;

/// <summary>One step of a scene change. Its task may end before the step is complete.</summary>
public sealed class LoadProgress
{
    public LoadProgress(string tip, Func<LoadProgress, IEnumerator<Wait>> task) => (this.tip, Task) = (tip, task(this));

    public event Action? OnProgressChange;
    public event Action? OnComplete;

    public string tip { get; }
    public float progress { get; private set; }
    public bool isComplete { get; private set; }

    internal IEnumerator<Wait> Task { get; }

    public void SetProgress(float p)
    {
        if (isComplete) return;
        progress = Maths.Clamp01(p);
        OnProgressChange?.Invoke();
    }

    public void Complete()
    {
        (progress, isComplete) = (1, true);
        OnComplete?.Invoke();
    }
}
