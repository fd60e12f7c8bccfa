/*
 * Explains double speed and leaves the switching to the callback that its opener passes in.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Offers to speed the battle up.</summary>
public sealed class UIDoubleSpeedTip : UIBase
{
    public const string Key = "DoubleSpeedTip_Panel";

    private Action? speedBtnCb;

    /// <summary>
    /// Data of another type, or none, gives a null callback, and the button then just closes the
    /// panel.
    /// </summary>
    public override void OnOpen(object? uiData) => speedBtnCb = (uiData as UIDoubleSpeedTip_UIData)?.speedBtnCb;

    [Template(Key)]
    private static DialogFrame Build(UIDoubleSpeedTip panel) =>
        Kit.Dialog("战斗加速", panel.CloseUI,
            Kit.Row(Theme.Gap, Kit.Glow(340), Kit.Icon("icons/stats/time", 130), Kit.Number("x2", 96)),
            Kit.Body("让战斗以两倍速度进行。\n首领来袭时会恢复原速。").Wrapped(),
            Kit.Button("开启加速", ButtonStyle.Primary, panel.OnSpeedBtnClick));

    private void OnSpeedBtnClick()
    {
        speedBtnCb?.Invoke();
        CloseUI();
    }
}

public sealed record UIDoubleSpeedTip_UIData(Action? speedBtnCb);
