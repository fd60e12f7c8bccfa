namespace Lanternfall.Game.Progression;

public sealed partial class AllRewardItem
{
    public static AllRewardItem Create() => Create(120);

    /// <param name="opensDetail">False for an icon that only shows, and leaves clicks to whatever holds it.</param>
    public static AllRewardItem Create(float size, bool opensDetail = true) => Template.Build<AllRewardItem>(item =>
    {
        var box = Kit.Box(
            item.currencyIcon = CurrencyCountIcon.Create(size),
            item.heroIcon = HeroIcon.Create(size).Hidden(),
            item.heroIconShard = HeroIconShard.Create(size).Hidden(),
            item.equipIcon = EquipIcon.Create(size).Hidden()).Sized(size, size);
        return opensDetail ? box.Clickable(item.OnBtnClick) : box;
    });
}
