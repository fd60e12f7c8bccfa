namespace Lanternfall.Game.Foundation;

/// <summary>Types a text into the label of its node, one character at a time.</summary>
/// <param name="perTickTime">Seconds of game time between two characters.</param>
public sealed class PrintWord(float perTickTime = 0.04f) : Behaviour
{
    public Action? onFinishCb;

    private WordEffectInfo info = new("");

    /// <summary>An empty text is ignored.</summary>
    public void InitWord(string str)
    {
        if (str == "") return;
        info = new(str);
        info.NextStr();
        Refresh();
        CancelCalls();
        Every(perTickTime, firstAfter: perTickTime, Tick);
    }

    /// <summary>Shows the whole text at once, and calls back even if it was complete already.</summary>
    public void FinishWord()
    {
        info.FinishStr();
        Refresh();
        CancelCalls();
        OnFinish();
    }

    public bool IsFinish() => info.IsFinish();

    public void OnFinish() => onFinishCb?.Invoke();

    private void Tick()
    {
        info.NextStr();
        if (info.IsFinish()) FinishWord();
        else Refresh();
    }

    private void Refresh() => Node.Get<Label>()!.Text = info.GetCurStr();
}
