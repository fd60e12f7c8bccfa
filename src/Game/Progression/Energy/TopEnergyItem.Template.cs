namespace Lanternfall.Game.Progression;

public sealed partial class TopEnergyItem
{
    /// <param name="canRefill">False for a counter without the "+".</param>
    public static TopEnergyItem Create(bool canRefill = true) => Template.Build<TopEnergyItem>(item =>
        TopCurrencyItem.Counter(Kit.Icon("icons/currency/energy"), item.energyText = Kit.Text(), canRefill ? OnBtnClick : null)
            .Holding(item.countDown = Kit.Text(size: Theme.SmallSize).Tinted(Theme.Green).Bottom(-28)
                .Node.Add<CountDownTimeItem>()));
}
