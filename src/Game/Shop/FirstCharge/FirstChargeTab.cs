/*
 * Shows one tier as a tab, with one of two pictures for selected and unselected. Create wires the
 * tap once, and Init sets the caption, the state and the action, so a tab can be bound again to
 * another tier.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The tab of one tier of money paid.</summary>
public sealed class FirstChargeTab : Behaviour
{
    private Label captionText = null!;
    private Node selectGo = null!;
    private Node unselectGo = null!;
    private Action? clickCb;

    public static FirstChargeTab Create() => Template.Build<FirstChargeTab>(tab =>
        Kit.Box(
            tab.unselectGo = Kit.Picture("ui/tab-off").Stretch().Node,
            tab.selectGo = Kit.Picture("ui/tab-on").Stretch().Node,
            tab.captionText = Kit.Text().Stretch(12, 4, 12, 0)).StretchX().Tall(72).Clickable(() => tab.clickCb?.Invoke()));

    public void Init(FirstChargeRewardConfigElement tier, bool isSelected, Action<FirstChargeRewardConfigElement> onClick)
    {
        // A threshold of 1 reads as "any amount"; a threshold of 30 would read "累充30".
        captionText.Text = tier.chargeCount == 1 ? "累充任意" : $"累充{tier.chargeCount}";
        selectGo.SetActive(isSelected);
        unselectGo.SetActive(!isSelected);
        clickCb = () => onClick(tier);
    }
}
