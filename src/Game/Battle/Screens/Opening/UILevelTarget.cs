/*
 * Shows the goals of the level passed to OnOpen on a fixed set of star items, which the template
 * creates and InitList fills.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A level's star goals. It also opens in the lobby.</summary>
public sealed class UILevelTarget : UIBase
{
    public const string Key = "Level_Target";

    private LevelTargetStarItem[] starItemList = [];

    /// <summary>
    /// Data of another type, or none, becomes null here, and InitList then looks up chapter 0,
    /// level 0 instead of failing.
    /// </summary>
    public override void OnOpen(object? uiData) => LevelTargetStarItem.InitList(starItemList, uiData as UILevelTarget_UIData);

    [Template(Key)]
    private static DialogFrame Build(UILevelTarget panel) =>
        Kit.Dialog("关卡目标", panel.CloseUI,
            Kit.Icon("icons/lobby/target", 132).Holding(Kit.Glow(260)).Animated(AnimationClip.Loop(2).Pulse(0.03f)),
            Kit.Column(12, panel.starItemList = LevelTargetStarItem.CreateList(100)).StretchX(),
            Kit.Hint("每达成一个目标，点亮一颗星"),
            Kit.Button("确定", ButtonStyle.Primary, panel.CloseUI))
        .With(new DeafUntilShown());
}
