/*
 * Turns a press and drag into a unit direction. Pressing moves the hidden base under the pointer,
 * each drag is measured from that point, and Release hides the base again. All of them go through
 * Steer, which places the knob and arrow and sends the direction to listeners.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A floating joystick: it appears wherever its area is pressed, and turns the drag into a direction.</summary>
public sealed partial class JoystickControl : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>How far the knob goes from the centre, in pixels.</summary>
    private const float maxLength = 64;

    private Node inputBg = null!;
    private Node dragItem = null!;
    private Node dirTransform = null!;

    private bool inPress;
    private Vector2 startPos;
    private Vector2 velocityDir;
    private Vector2 inputBgDefaultPos;

    public Vector2 GetCurVelocityDirection() => velocityDir;

    public void OnPointerDown(PointerEvent pointer)
    {
        (inPress, startPos) = (true, pointer.Position);
        inputBg.SetActive(true);
        inputBg.Position = startPos;
        Steer(Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (inPress) Steer(pointer.Position - startPos);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreated() => inputBgDefaultPos = inputBg.LocalPosition;

    /// <summary>
    /// Sends a zero direction if the stick is switched off in mid-press, or the hero would walk on.
    /// </summary>
    protected override void OnDeactivated() => Release();

    private void Release()
    {
        // Keeps a second release from sending another event.
        if (!inPress) return;
        inPress = false;
        Steer(Vector2.Zero);
        inputBg.LocalPosition = inputBgDefaultPos;
        inputBg.SetActive(false);
    }

    private void Steer(Vector2 offset)
    {
        velocityDir = offset.Normalized;
        // Beyond the limit the knob stays on the rim: a drag of (96, 128) is 160 long, so it sits
        // at (38.4, 51.2).
        dragItem.LocalPosition = offset.LengthSquared() <= maxLength * maxLength ? offset : velocityDir * maxLength;

        // The arrow's picture points up.
        dirTransform.LocalRotation = new Vector2(velocityDir.Y, -velocityDir.X).Angle;
        dirTransform.SetActive(velocityDir != Vector2.Zero);
        JoystickEvent.OnChangeVelocityDirection.Invoke(velocityDir);
    }
}
