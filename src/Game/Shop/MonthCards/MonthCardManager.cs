namespace Lanternfall.Game.Shop;

/// <summary>The month cards. Their rewards are handed out by the cards' panel; here the claims are only recorded.</summary>
public sealed class MonthCardManager() : RecordOwner<MonthCardManager, MonthCardStoreData>("MonthCard", SaveMoment.NextFrame)
{
    public MonthCardStoreData MonthCardStoreData => Record;

    public MonthCardData GetMonthCardData(string id) => Record.GetMonthCardData(id);

    /// <summary>Starts the card's term now. Days left of an earlier term are not added.</summary>
    public void ActiveMonthCard(string id)
    {
        var card = GetMonthCardData(id);
        card.buyTime = TimeUtils.GetNowTimestamp();
        card.hasDrawBuyReward = false;
        SaveRecord();
        foreach (var energy in Bonuses(card, MonthCardAdditionType.MaxEnergy)) EnergyManager.Instance.AddEnergy((int)energy);
        LobbyEvent.OnActiveMonthCard.Invoke(id);
    }

    /// <summary>One bonus, summed over the cards that are valid now.</summary>
    public float GetMonthCardAddition(MonthCardAdditionType type) =>
        Record.monthCardDataList.Where(card => card.IsValid).SelectMany(card => Bonuses(card, type)).Sum();

    /// <summary>Random kinds are rolled anew at each call.</summary>
    public List<InventoryRewardData> GetCardDayRewardList(string id) =>
        InventoryManager.Instance.ProcessCurrencyCountToRewardList(GetMonthCardData(id).Row?.dayRewardList ?? []);

    public void DrawCardReward(string id)
    {
        GetMonthCardData(id).lastDrawRewardTime = TimeUtils.GetNowTimestamp();
        SaveRecord();
        LobbyEvent.OnActiveMonthCard.Invoke(id);
    }

    public void DrawBuyCardReward(string id)
    {
        GetMonthCardData(id).hasDrawBuyReward = true;
        SaveRecord();
    }

    /// <summary>The first call starts every card's flash sale.</summary>
    public void RecordOpenMonthUI()
    {
        if (Record.firstEnterTime != 0) return;
        Record.firstEnterTime = TimeUtils.GetNowTimestamp();
        SaveRecord();
    }

    /// <summary>Zero while the card is not on flash sale.</summary>
    public TimeSpan GetFlashSaleTimeLeft(MonthCardConfigElement card) =>
        card.flashSaleTime > 0 ? new Period(Record.firstEnterTime, card.flashSaleTime).Left : TimeSpan.Zero;

    private static IEnumerable<float> Bonuses(MonthCardData card, MonthCardAdditionType type) =>
        card.Row?.additionList.Where(bonus => bonus.type == type).Select(bonus => bonus.param) ?? [];
}
