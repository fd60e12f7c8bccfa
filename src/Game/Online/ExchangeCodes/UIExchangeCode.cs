namespace Lanternfall.Game.Online;

/// <summary>Redeems the codes of the shipped table only; the profile panel also knows the cloud's.</summary>
public sealed partial class UIExchangeCode : UIBase
{
    public const string Key = "ExchangeCode_Panel";

    private InputField inputField = null!;
    private string fillCode = "";

    private void OnEndEdit(string text) => inputField.Text = fillCode = text.Trim();

    private void OnExchangeBtnClick()
    {
        var table = ConfigManager.Instance.ExchangeCodeConfig;
        var codes = ExchangeCodeManager.Instance;
        if (codes.Redeem(fillCode, table.GetCodeReward, InventoryManager.Instance.ShowGainCurrencyCountTip))
            CloseUI();
    }
}
