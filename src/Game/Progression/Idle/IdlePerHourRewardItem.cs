/*
 * Shows one currency's icon beside its hourly rate. Create builds the pill and stores its nodes in
 * the fields, which Init then fills, so Init needs a built item.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The hourly rate of one currency.</summary>
public sealed class IdlePerHourRewardItem : Behaviour
{
    private Image icon = null!;
    private Label countText = null!;

    public static IdlePerHourRewardItem Create() => Template.Build<IdlePerHourRewardItem>(item =>
        Kit.Pill(item.icon = Kit.Icon(size: 48).Left(4), item.countText = Kit.Body(size: 24).Stretch(50, 0, 12, 2))
            .Sized(190, 54));

    public void Init(CurrencyCount rate) =>
        (icon.Sprite, countText.Text) = (InventoryUtils.GetItemConfig(rate.type)?.icon, $"{rate.count}/小时");
}
