namespace Lanternfall.Game.Heroes;

/// <summary>Announces a new account level and shows the rewards that came with it.</summary>
public sealed partial class UIPlayerLvUp : UIBase
{
    public const string Key = "LvUp_Pannel";

    /// <summary>Real seconds in which a tap does not close it, as it may open under the player's finger.</summary>
    private const float MinShowSeconds = 1;

    private readonly List<CurrencyCountIcon> rewardIcons = [];
    private Label lvText = null!;
    private Node rewardContent = null!;
    private double openTime;

    public override void OnOpen(object? uiData)
    {
        var data = uiData as UIPlayerLvUp_UIData ?? new();
        openTime = Time.Real;
        lvText.Text = $"等级{data.lv}";
        CurrencyCountIcon.InitList(data.rewardList, rewardIcons, rewardContent, 104);
        foreach (var (order, icon) in rewardIcons.Index()) icon.Node.PopIn(order);
        AudioManager.Instance.PlayEffect("battle/level-up");
    }

    private void OnCloseBtnClick()
    {
        if (Time.Real - openTime >= MinShowSeconds) CloseUI();
    }
}
