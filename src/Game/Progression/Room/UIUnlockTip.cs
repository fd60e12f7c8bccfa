namespace Lanternfall.Game.Progression;

/// <summary>Presents a feature that has just opened.</summary>
public sealed partial class UIUnlockTip : UIBase
{
    public const string Key = "Unlock_Pannel";

    /// <summary>Long enough that the click which closed the panel before cannot also close this one.</summary>
    private const float ReadSeconds = 0.6f;

    private Label nameText = null!;
    private Label descText = null!;
    private Image icon = null!;
    private Node emptyCloseTip = null!;
    private bool canClose;

    public override void OnOpen(object? uiData)
    {
        if (uiData is UIUnlockTip_UIData data
            && ConfigManager.Instance.PlayerExpUnlockConfig.Get(data.unlockFunctionId) is { } row)
        {
            (nameText.Text, descText.Text) = (row.functionName, row.desc);
            icon.Load(row.icon);
        }

        AudioManager.Instance.PlayEffect("ui/reward");
        CancelCalls();
        After(ReadSeconds, () => emptyCloseTip.SetActive(canClose = true));
    }

    private void OnCloseBtnClick()
    {
        if (canClose) CloseUI();
    }
}

public sealed record UIUnlockTip_UIData(string unlockFunctionId);
