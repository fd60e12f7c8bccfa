namespace Lanternfall.Engine;

/// <summary>A button that is on or off, alone or as one of a <see cref="ToggleGroup"/>.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Setting another value calls <see cref="Changed"/>, after the group's other toggle has gone off.</summary>
    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while on.</summary>
    public Node? OnView { get; set => (field = value)?.SetActive(isOn); }

    /// <summary>Shown only while off.</summary>
    public Node? OffView { get; set => (field = value)?.SetActive(!isOn); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected override void OnClicked()
    {
        if (!isOn || Group is not { AllowsNone: false }) IsOn = !isOn;
        base.OnClicked();
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (on == isOn) return;
        if (on) Group?.Selected?.Set(false, notify);
        isOn = on;
        OnView?.SetActive(on);
        OffView?.SetActive(!on);
        if (notify) Changed?.Invoke(on);
    }
}
