namespace Lanternfall.Game.Online;

/// <summary>What the pay sheet asks the player, and the answer.</summary>
public sealed class PayRequest(string itemName, float price)
{

    public string ItemName => itemName;
    public float Price => price;
    public bool IsConfirmed { get; set; }

    /// <summary>Shows the sheet once no other is open, and answers exactly once. Losing the scene counts as a refusal.</summary>
    public void Ask(Action<bool> answer) => VarnothSDKManager.Instance.Run(Asking(UIManager.Instance, answer));

    private IEnumerator<Wait> Asking(UIManager panels, Action<bool> answer)
    {
        var noSheet = Wait.Until(() => panels.IsDestroyed || !panels.HasUI(UIPaySheet.Key));
        yield return noSheet;
        if (!panels.IsDestroyed) panels.OpenUI(UIPaySheet.Key, this);
        yield return noSheet;
        answer(IsConfirmed);
    }
}
