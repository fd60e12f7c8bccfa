/*
 * Carries one host report through the input queue, filling only the fields its kind uses.
 */
namespace Lanternfall.Engine;

internal enum InputKind
{
    Down,
    Move,
    Up,
    Wheel,
    FocusLost,
    Text,
    Composing,
    Key,
}

internal readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Notches = 0, string Text = "",
    EditKey Key = default);
