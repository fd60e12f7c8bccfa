namespace Lanternfall.Game.Foundation;

/// <summary>The offer to put the game on the device's home screen, which a desktop has no use for.</summary>
public sealed class UISet : UIBase
{
    public const string Key = "Set_Panel";

    private void OnSaveDesktopBtnClick()
    {
    }

    [Template(Key)]
    private static DialogFrame Build(UISet panel) =>
        Kit.Dialog("添加到桌面", panel.CloseUI,
            Kit.Icon("heroes/wick/portrait", 180),
            Kit.Body("把提灯夜行放在桌面上，随时出发。").Wrapped(),
            Kit.Button("添加", ButtonStyle.Primary, panel.OnSaveDesktopBtnClick));
}
