namespace Lanternfall.Engine;

/// <summary>
/// Where a host reports what the player does. Points are canvas pixels, y up, and may lie outside the canvas. Everything
/// is queued, and handled in order at the start of the next frame.
/// </summary>
public static class HostInput
{
    /// <summary>The rectangle of the field being edited, or null: the host shows its input method only then, and there.</summary>
    public static Rect? TextArea => InputSystem.Current.Focus?.Node.WorldRect;

    public static void PointerDown(Vector2 point) => Post(new(InputKind.Down, point));

    public static void PointerMove(Vector2 point) => Post(new(InputKind.Move, point));

    public static void PointerUp(Vector2 point) => Post(new(InputKind.Up, point));

    /// <param name="notches">Positive away from the player.</param>
    public static void Wheel(Vector2 point, float notches) => Post(new(InputKind.Wheel, point, notches));

    /// <summary>Ends a press without a click, and the input method's draft: the host drops that too.</summary>
    public static void FocusLost() => Post(new(InputKind.FocusLost));

    /// <summary>Finished text: typed, chosen in an input method, or pasted.</summary>
    public static void Text(string text) => Post(new(InputKind.Text, Text: text));

    /// <summary>What an input method is still composing; empty when it gives up.</summary>
    public static void Composing(string text) => Post(new(InputKind.Composing, Text: text));

    public static void Key(EditKey key) => Post(new(InputKind.Key, Key: key));

    private static void Post(InputEvent input) => InputSystem.Current.Post(input);
}
