namespace Lanternfall.Game.Online;

/// <summary>Without consent there is no way on, so this panel can only quit.</summary>
public sealed partial class UIPrivateNoAgree : UIBase
{
    public const string Key = "YS_Pannel";

    private static void OnConfirmBtnClick() => World.Current.Quit();
}
