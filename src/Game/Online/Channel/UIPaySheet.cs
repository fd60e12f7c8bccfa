namespace Lanternfall.Game.Online;

/// <summary>The channel's question before a payment. Closing it in any way but by its confirm button is a refusal.</summary>
public sealed partial class UIPaySheet : UIBase
{
    public const string Key = "PaySheet_Panel";

    private Label itemText = null!;
    private Label priceText = null!;
    private PayRequest request = null!;

    public override void OnOpen(object? uiData)
    {
        request = (PayRequest)uiData!;
        itemText.Text = request.ItemName;
        priceText.Text = $"¥{request.Price:0.##}";
    }

    private void OnConfirmBtnClick()
    {
        request.IsConfirmed = true;
        CloseUI();
    }
}
