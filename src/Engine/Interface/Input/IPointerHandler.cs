namespace Lanternfall.Engine;

/// <summary>
/// A component that listens to the pointer. Its node's whole rectangle is a hit, and it also gets what lands on
/// descendants that have no handler of that kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press: wherever it ends, on focus loss, and when a scroll view above takes it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this widget.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False leaves a drag to the handlers further up, as a list does with one across its direction.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns false to leave the turn to the handlers further up.</summary>
    /// <param name="notches">Positive away from the player.</param>
    bool OnWheel(float notches);
}
