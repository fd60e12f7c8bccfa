namespace Lanternfall.Game.Foundation;

/// <summary>Opens and closes the scene's panels. At most one panel of each path is registered at a time.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>, ISceneSingleton
{
    private readonly Dictionary<string, Entry> uiDict = [];
    private Node? popupLayer;
    private bool isBlocking;

    /// <summary>The open panels, not counting those that are loading or closing.</summary>
    public IEnumerable<UIBase> OpenPanels => uiDict.Values.Select(entry => entry.Panel).OfType<UIBase>();

    /// <summary>Opens a panel on a later frame, or re-opens it now with new data. While it is loading, nothing happens.</summary>
    public void OpenUI(
        string uiPath, object? uiData = null, Node? parent = null, UIOpenCloseCb? openCloseCb = null,
        Action<float>? progressCb = null)
    {
        if (uiDict.TryGetValue(uiPath, out var entry) && entry.Panel is not { IsDestroyed: true })
        {
            if (entry.Panel is { HasOpened: true } open) Reopen(open, uiData, openCloseCb, progressCb);
            return;
        }
        var loading = uiDict[uiPath] = new();
        Run(LoadUI(uiPath, parent ?? Node, node => OnLoaded(uiPath, loading, node, uiData, openCloseCb), progressCb));
    }

    /// <summary>The common case of an opener that only wants to know when the panel closes.</summary>
    public void OpenUI(string uiPath, object? uiData, Action onClose) => OpenUI(uiPath, uiData, null, new(OnClose: onClose));

    public void OpenUIInPopup(string uiPath, object? uiData = null) => OpenUI(uiPath, uiData, popupLayer);

    /// <summary>Opens one more copy, which is not registered and so cannot be closed by its path.</summary>
    public void OpenUIMore(
        string uiPath, object? uiData = null, Node? parent = null, UIOpenCloseCb? openCloseCb = null,
        Action<float>? progressCb = null) =>
        Run(LoadUI(uiPath, parent ?? Node, node =>
        {
            if (node?.Get<UIBase>() is { } panel) Open(panel, uiPath, uiData, openCloseCb);
        }, progressCb));

    /// <summary>Shows a toast.</summary>
    public void OpenMsgBox(string msg) => OpenUI(UIMessageBox.Key, msg);

    /// <summary>Shows a dialog.</summary>
    public void OpenMsgPanel(UIMessage_UIData data) => OpenUI(UIMessage.Key, data);

    public UIBase? GetUI(string uiPath) => uiDict.GetValueOrDefault(uiPath)?.Panel;

    /// <summary>Whether the path is loading or open.</summary>
    public bool HasUI(string uiPath) => uiDict.ContainsKey(uiPath);

    public void CloseUI(UIBase? ui)
    {
        // A newer panel may have taken the path while this one plays its close animation.
        if (ui != null && GetUI(ui.uiName) == ui) CloseUI(ui.uiName);
    }

    public void CloseUI(string uiPath)
    {
        if (!uiDict.Remove(uiPath, out var entry) || entry.Panel is not { IsDestroyed: false } ui) return;
        ui.IsClosed = true;
        ui.Node.GetOrAdd<Group>().Interactable = false;
        Log.Guard(ui.OnClose);
        Log.Guard(ui.OnCloseCb);
        ui.OnCloseCb = null;
        ui.PlayCloseAnim(() => Dismiss(ui));
    }

    /// <summary>Removes every panel at once, without animations or the openers' call-backs.</summary>
    public void CloseAll()
    {
        var panels = OpenPanels.ToList();
        uiDict.Clear();
        foreach (var ui in panels)
        {
            ui.IsClosed = true;
            Log.Guard(ui.OnClose);
            Dismiss(ui);
        }
    }

    /// <summary>Switches all pointer input off, until <see cref="CloseBlock"/> or the end of the scene.</summary>
    public void OpenBlock() => (isBlocking, Pointer.Enabled) = (true, false);

    public void CloseBlock() => (isBlocking, Pointer.Enabled) = (false, true);

    public IEnumerator<Wait> LoadUI(string uiPath, Node parent, Action<Node?> loadCb, Action<float>? percentCompleteCb)
    {
        var load = Assets.Instantiate(uiPath, parent, loadCb);
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
            percentCompleteCb?.Invoke(load.Fraction);
        }
        percentCompleteCb?.Invoke(1);
    }

    // Made on demand, as after a scene that failed to load, it has no canvas above it to show its panels.
    protected override void OnAwake()
    {
        if (Node.GetInParents<Canvas>() == null) Node.Add<Canvas>();
    }

    protected override void OnDestroyIns()
    {
        if (isBlocking) CloseBlock();
    }

    private void OnLoaded(string uiPath, Entry entry, Node? node, object? uiData, UIOpenCloseCb? openCloseCb)
    {
        if (IsDestroyed || uiDict.GetValueOrDefault(uiPath) != entry)
        {
            node?.Destroy();
            return;
        }
        if (node?.Get<UIBase>() is { } panel)
        {
            entry.Panel = panel;
            Open(panel, uiPath, uiData, openCloseCb);
            return;
        }

        // The opener may be waiting for the close, as a paused battle does.
        Log.Error($"The panel {uiPath} cannot be opened.");
        node?.Destroy();
        uiDict.Remove(uiPath);
        openCloseCb?.OnClose?.Invoke();
    }

    private static void Open(UIBase panel, string uiPath, object? uiData, UIOpenCloseCb? openCloseCb)
    {
        panel.uiName = uiPath;
        Log.Guard(uiData, panel.OnOpen);
        panel.HasOpened = true;
        if (!panel.IsClosed) panel.PlayOpenAnim(panel.EndOpenAnim);
        Announce(panel, openCloseCb);
    }

    private static void Reopen(UIBase panel, object? uiData, UIOpenCloseCb? openCloseCb, Action<float>? progressCb)
    {
        panel.OnClose();
        panel.SetActive(true);
        Log.Guard(uiData, panel.OnOpen);
        panel.EndOpenAnim();
        progressCb?.Invoke(1);
        Announce(panel, openCloseCb);
    }

    private static void Announce(UIBase panel, UIOpenCloseCb? openCloseCb)
    {
        if (openCloseCb == null) return;
        Log.Guard(openCloseCb.OnOpen);
        if (panel.IsClosed) openCloseCb.OnClose?.Invoke();
        else panel.OnCloseCb = openCloseCb.OnClose;
    }

    private static void Dismiss(UIBase ui)
    {
        Log.Guard(ui.OnCloseAnimEnd);
        ui.Node.Destroy();
    }

    /// <summary>Holds no panel while the template is loading.</summary>
    private sealed class Entry
    {
        public UIBase? Panel { get; set; }
    }
}
