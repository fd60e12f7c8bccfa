/*
 * Makes the changes to the player's CommonData and has them saved. The recording methods hand an
 * edit to Change, which applies it to the record and then calls SaveRecord. Share counts go
 * through TodaysCounter first, so that a count from an earlier day is dropped before it is read or
 * raised. The times and flags set here decide what CommonData's own queries answer.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Owns <see cref="Foundation.CommonData"/>. Anyone reads the record; every change goes through here.</summary>
public sealed class CommonDataManager() : RecordOwner<CommonDataManager, CommonData>(CommonDataStoreKey, SaveMoment.EndOfFrame)
{
    public const string CommonDataStoreKey = "CommonData";

    public CommonData CommonData => Record;

    /// <summary>For this run only.</summary>
    public bool HasOpenNotice { get; set; }

    /// <summary>For this run only.</summary>
    public bool HasOpenFirstAllIcon { get; set; }

    private static long Now => TimeUtils.GetNowTimestamp();

    /// <summary>How many shared rewards of a currency were taken today.</summary>
    public int GetShareCount(CurrencyType type) => TodaysCounter(type)?.count ?? 0;

    /// <summary>
    /// A currency without a counter is ignored. If yesterday left a count of 5, the lookup clears
    /// it to 0 and this addition makes it 1.
    /// </summary>
    public void AddShareCount(CurrencyType type)
    {
        if (TodaysCounter(type) is { } counter) Change(_ => counter.AddCount(Now, 1));
    }

    /// <summary>
    /// The flag goes up with each counted battle and stays up until RecordCheckBattleEnd.
    /// </summary>
    public void RecordBattleCount() =>
        Change(data => (data.battleCount, data.needCheckBattleCount) = (data.battleCount + 1, true));

    public void RecordCheckBattleEnd() => Change(data => data.needCheckBattleCount = false);

    /// <summary>
    /// Only the first showing is stamped, 0 meaning never, so repeated calls do not restart the
    /// countdown of GetHeroFreeLeftTime.
    /// </summary>
    public void RecordHeroFreeShow()
    {
        if (Record.heroFreeFirstShowTime == 0) Change(data => data.heroFreeFirstShowTime = Now);
    }

    /// <summary>
    /// Starts the coupon's countdown and marks it as waiting, which keeps CanShowCoupon false for
    /// that index. An index outside 1 to 3 alters no coupon.
    /// </summary>
    public void RecordCouponShow(int idx) => Change(data =>
    {
        if (idx == 1) (data.couponShowTime, data.couponCanReceive) = (Now, true);
        if (idx == 2) (data.couponShowTime2, data.couponCanReceive2) = (Now, true);
        if (idx == 3) (data.couponShowTime3, data.couponCanReceive3) = (Now, true);
    });

    /// <summary>
    /// Time and flag change together: with the flag alone cleared, CanShowCoupon would measure the
    /// cooldown from an earlier receipt.
    /// </summary>
    public void RecordCouponReceiveTime(int idx) => Change(data =>
    {
        if (idx == 1) (data.couponReceiveTime, data.couponCanReceive) = (Now, false);
        if (idx == 2) (data.couponReceiveTime2, data.couponCanReceive2) = (Now, false);
        if (idx == 3) (data.couponReceiveTime3, data.couponCanReceive3) = (Now, false);
    });

    public void RecordWakeUpShow() => Change(data => data.wakeUpHeroShowTime = Now);

    public void RecordCoinShow() => Change(data => (data.coinShowTime, data.coinCanReceive) = (Now, true));

    public void RecordCoinReceiveTime() => Change(data => (data.coinReceiveTime, data.coinCanReceive) = (Now, false));

    /// <summary>
    /// Starts both the free period and the cooldown that follows it, as CanShowRingFree counts the
    /// two from this stamp.
    /// </summary>
    public void RecordRingFreeShow() => Change(data => data.ringFreeShowTime = Now);

    public void RecordRingFreeReceive() => Change(data => data.ringFreeReceive = true);

    public void RecordSaveDesktopReward() => Change(data => data.saveDesktopReward = true);

    /// <summary>
    /// Later calls would change nothing, so the check spares them a save.
    /// </summary>
    public void RecordUseDoubleSpeed()
    {
        if (!Record.useDoubleSpeedTip) Change(data => data.useDoubleSpeedTip = true);
    }

    public void RecordSuperWeaponMergeTip()
    {
        if (!Record.superWeaponMergeTip) Change(data => data.superWeaponMergeTip = true);
    }

    public void RecordWakeUpFragmentTipCount() => Change(data => data.wakeUpFragmentTipCount++);

    public void RecordSuperRelifeCount() => Change(data => data.useSuperRelifeCount++);

    public void RecordIdleRewardTime() => Change(data => data.idleRewardTime = Now);

    public void RecordOpenStartDialog() => Change(data => data.openStartDialog = true);

    public void RecordOpenQuestion() => Change(data => data.openStartQuestion = true);

    /// <summary>
    /// Edits the live record, so readers see the new values at once, without waiting for the save.
    /// </summary>
    private void Change(Action<CommonData> change)
    {
        change(Record);
        SaveRecord();
    }

    /// <summary>
    /// Returns the record's own counter, not a copy, so AddCount on it alters the record; null
    /// means that the currency has no counter. Clearing an old count requests no save by itself: if
    /// the old count is loaded again, the next lookup clears it again.
    /// </summary>
    private TimeCount? TodaysCounter(CurrencyType type)
    {
        var counter = type switch
        {
            CurrencyType.Coin => Record.coinLimitRewardTimeCount,
            CurrencyType.Fragment => Record.fragmentLimitRewardTimeCount,
            CurrencyType.RandomCoupon => Record.couponLimitRewardTimeCount,
            _ => null,
        };
        counter?.CheckNowPassNextDay();
        return counter;
    }
}
