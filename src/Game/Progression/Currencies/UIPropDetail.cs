namespace Lanternfall.Game.Progression;

/// <summary>Says what a currency is and how much of it the player has. Opened with the <see cref="CurrencyType"/>.</summary>
public sealed partial class UIPropDetail : UIBase
{
    public const string Key = "Prob_Details";

    private CurrencyCountIcon currencyIcon = null!;
    private Label propNameText = null!;
    private Label descText = null!;
    private Label ownText = null!;

    public override void OnOpen(object? uiData)
    {
        var currencyType = uiData as CurrencyType? ?? CurrencyType.None;
        var row = InventoryUtils.GetItemConfig(currencyType);
        currencyIcon.Init(currencyType, 0);
        propNameText.Text = row?.itemName ?? "";
        descText.Text = row?.desc ?? "";
        ownText.Text = CommonUtils.GetKMBTStr(InventoryManager.Instance.GetCurrencyCount(currencyType));
    }
}
