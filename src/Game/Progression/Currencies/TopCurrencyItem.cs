/*
 * Draws a currency's icon and amount on activation, then listens for currency updates. An update
 * of its own currency rewrites the amount and bumps the icon; the icon itself is only looked up
 * again on activation or through Show.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The top bar's counter of one currency.</summary>
public sealed partial class TopCurrencyItem : Behaviour
{
    private CurrencyType type;
    private Image iconImg = null!;
    private Label text = null!;

    /// <summary>Puts the amount into a caption, at "{0}".</summary>
    public string textFormat { get; set; } = "{0}";

    /// <summary>Counts another currency from now on.</summary>
    public void Show(CurrencyType shown)
    {
        type = shown;
        // While inactive only the type is kept, since OnActivated draws it later.
        if (Node.IsActive) ShowIconAndAmount();
    }

    protected override void OnActivated()
    {
        ShowIconAndAmount();
        Events.On(LobbyEvent.OnCurrencyUpdate, OnCurrencyUpdate);
    }

    private void ShowIconAndAmount()
    {
        iconImg.Sprite = InventoryUtils.GetItemConfig(type)?.icon;
        Refresh();
    }

    private void OnCurrencyUpdate(CurrencyType changed)
    {
        // The event names the currency that changed, so counters of other currencies ignore it.
        if (changed != type) return;
        Refresh();
        iconImg.Node.Bump();
    }

    private void Refresh() =>
        text.Text = string.Format(textFormat, CommonUtils.GetKMBTStr(InventoryManager.Instance.GetCurrencyCount(type)));

    private static void OnAddBtnClick() => LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Prop);
}
