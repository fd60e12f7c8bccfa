namespace Lanternfall.Game.Battle;

/// <summary>Has no behaviour: the hero is steered by the joystick alone.</summary>
public sealed class KeyboardControl : Behaviour;
