namespace Lanternfall.Game.Battle;

public sealed partial class JoystickControl
{
    /// <summary>Pixels at the top that are left to the battle's buttons.</summary>
    private const float HudHeight = 110;

    public static JoystickControl Create() => Template.Build<JoystickControl>(stick =>
        new Node("Joystick").Stretch(0, HudHeight, 0, 0).Holding(
            stick.inputBg = Kit.Picture("ui/joystick-base").At(0, -380).Hidden().Holding(
                stick.dirTransform = Kit.Picture("ui/joystick-arrow"),
                stick.dragItem = Kit.Picture("ui/joystick-knob"))));
}
