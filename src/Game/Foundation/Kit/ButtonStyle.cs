namespace Lanternfall.Game.Foundation;

public enum ButtonStyle
{
    /// <summary>Gold: the one main action of a screen.</summary>
    Primary,

    /// <summary>Green: confirm, claim, free.</summary>
    Confirm,

    Blue,
    Violet,
    Danger,

    /// <summary>Cancel and other ways out.</summary>
    Quiet,

    /// <summary>Only the look, for a button that still answers; <see cref="Control.Interactable"/> also makes it deaf.</summary>
    Disabled,
}
