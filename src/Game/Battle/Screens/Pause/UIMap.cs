namespace Lanternfall.Game.Battle;

/// <summary>A plain menu for a paused battle. Restarting and leaving are not wired to anything.</summary>
public sealed class UIMap : UIBase
{
    public const string Key = "Map_Panel";

    [Template(Key)]
    private static DialogFrame Build(UIMap panel) =>
        Kit.Dialog("菜单", 520, null,
            Kit.Button("继续", ButtonStyle.Primary, panel.OnContinueClick).StretchX(),
            Kit.Button("属性", ButtonStyle.Blue, panel.OnOpenAttribute).StretchX(),
            Kit.Button("重新开始", ButtonStyle.Disabled).StretchX(),
            Kit.Button("返回主界面", ButtonStyle.Disabled).StretchX());

    private void OnContinueClick() => CloseUI();

    private void OnOpenAttribute()
    {
        UIManager.Instance.OpenUI("Attribute_Panel");
        CloseUI();
    }
}
