namespace Lanternfall.Game.Foundation;

/// <summary>The base of every panel. A panel never destroys itself: it calls <see cref="CloseUI"/>.</summary>
public abstract class UIBase : Behaviour
{
    /// <summary>The panel's path: its template's key, and its identity.</summary>
    public string uiName { get; internal set; } = "";

    public Action? OnCloseCb { get; set; }

    /// <summary>True from the start of the close on. Answers that arrive late should then do nothing to the panel.</summary>
    public bool IsClosed
    {
        get => field || IsDestroyed;
        internal set;
    }

    /// <summary>False until the first <see cref="OnOpen"/> has returned: so long, the path counts as loading.</summary>
    internal bool HasOpened { get; set; }

    /// <summary>True once its open animation has ended.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Runs at every open and re-open, before the panel's first frame.</summary>
    public virtual void OnOpen(object? uiData)
    {
    }

    public virtual void PlayOpenAnim(Action openCb)
    {
        if (Node.GetInChildren<IUIOpenAnim>() is { } animation) animation.PlayOpenAnim(openCb);
        else openCb();
    }

    public virtual void PlayCloseAnim(Action closeCb)
    {
        if (Node.GetInChildren<IUICloseAnim>() is { } animation) animation.PlayCloseAnim(closeCb);
        else closeCb();
    }

    public virtual void OnOpenAnimEnd()
    {
    }

    internal void EndOpenAnim()
    {
        IsShown = true;
        OnOpenAnimEnd();
    }

    public virtual void OnCloseAnimEnd()
    {
    }

    /// <summary>Runs at the close, and before every re-open.</summary>
    public virtual void OnClose()
    {
    }

    public void CloseUI()
    {
        if (!IsClosed) UIManager.Instance.CloseUI(this);
    }
}
