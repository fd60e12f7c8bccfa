/*
 * Draws one reward icon with a tag telling whether it comes once with the purchase or every day.
 * Both tags are built in Create, and Init chooses between them.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One reward of a card, marked as coming with the purchase or with each day.</summary>
public sealed class MonthCardDayRewardItem : Behaviour
{
    private CurrencyCountIcon currencyIcon = null!;
    private Node firstRewardGo = null!;
    private Node dayRewardGo = null!;

    public static MonthCardDayRewardItem Create() => Template.Build<MonthCardDayRewardItem>(item =>
        Kit.Box(
            item.currencyIcon = CurrencyCountIcon.Create(102),
            item.firstRewardGo = Kit.Tag("立得").Top(-22).Node,
            item.dayRewardGo = Kit.Tag("每日", Hue.Blue).Top(-22).Node).Sized(102, 102));

    /// <summary>
    /// Sets both tags each time, so an item reused for another reward keeps no old tag and shows
    /// exactly one.
    /// </summary>
    public void Init(CurrencyType type, int count, bool isFirstReward)
    {
        currencyIcon.Init(type, count);
        firstRewardGo.SetActive(isFirstReward);
        dayRewardGo.SetActive(!isFirstReward);
    }
}
