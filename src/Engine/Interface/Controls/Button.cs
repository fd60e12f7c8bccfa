/*
 * Turns a click into a call to Clicked, or to a subclass's override, only while Responds holds.
 */
namespace Lanternfall.Engine;

public class Button : Control, IClickHandler
{
    public Button() => PressedScale = 0.94f;

    public Action? Clicked { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (Responds) OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
