namespace Lanternfall.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets a click switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    /// <summary>Reads -1 while none is on.</summary>
    public int SelectedIndex { get => Members.FindIndex(toggle => toggle.IsOn); set => Members[value].IsOn = true; }

    [field: SetByCode]
    internal List<Toggle> Members { get; } = [];
}
