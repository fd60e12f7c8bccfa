/*
 * Shows a notice about waking heroes, whose button moves the lobby to the hero tab and closes the
 * panel. A tap on the background closes it too, unless it was opened with true.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Tells of waking heroes up, and leads to them. Opened with true, it has no other way out.</summary>
public sealed class UIWakeUpShow : UIBase
{
    public const string Key = "WakeUpShow_Panel";

    private bool mustGoToHero;

    /// <summary>
    /// Null or anything else but a boxed true leaves the background tap working.
    /// </summary>
    public override void OnOpen(object? uiData) => mustGoToHero = uiData is true;

    private void OnGoBtnClick()
    {
        LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Role);
        CloseUI();
    }

    private void OnBackgroundClick()
    {
        if (!mustGoToHero) CloseUI();
    }

    [Template(Key)]
    private static DialogFrame Build(UIWakeUpShow panel)
    {
        // No close action is passed, so that leaving is decided by the two handlers here.
        var dialog = Kit.Dialog("英雄觉醒", null,
            Kit.Box(Kit.Rays(360), Kit.Icon("heroes/wick/portrait", 200).Animated(AnimationClip.Loop(1.6f).Pulse(0.04f)))
                .Sized(240, 240),
            Kit.Body("觉醒的英雄可以获得额外的属性，运气好时还有传说属性！").Wrapped(),
            Kit.Button("前往", ButtonStyle.Primary, panel.OnGoBtnClick));
        var background = Kit.TapArea(panel.OnBackgroundClick);
        dialog.Holding(background);
        // The tap area must lie behind the dialog's content, or it would take the taps meant for
        // the button.
        background.Node.SendToBack();
        return dialog;
    }
}
