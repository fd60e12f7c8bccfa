namespace Lanternfall.Engine;

/// <summary>The keys that an input field knows.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
