/*
 * Keeps the player's offer times, daily share counters, battle count and one-time tips, and works
 * out whether an offer may show and how long it still runs. Times are stored as Unix seconds, and
 * the DateTime properties convert them to and from the device's local time. The queries compare
 * those with durations and cooldowns from RoomActConfig and change nothing. CommonDataManager
 * stamps the fields that they read.
 */
namespace Lanternfall.Game.Foundation;

/// <summary>Small facts about the player that belong to no other manager. Times are Unix seconds, 0 for never.</summary>
public sealed class CommonData
{
    /// <summary>
    /// A counter may still hold an earlier day's count, which is cleared only when
    /// CommonDataManager next looks it up; read it through GetShareCount.
    /// </summary>
    public TimeCount coinLimitRewardTimeCount = new();
    public TimeCount fragmentLimitRewardTimeCount = new();
    public TimeCount couponLimitRewardTimeCount = new();
    public int battleCount;
    public bool needCheckBattleCount;
    /// <summary>
    /// True from RecordCouponShow until RecordCouponReceiveTime: shown, but not yet taken. The
    /// fields without a number belong to coupon 1.
    /// </summary>
    public bool couponCanReceive;
    public bool couponCanReceive2;
    public bool couponCanReceive3;
    public bool saveDesktopReward;
    public bool coinCanReceive;
    public bool openStartQuestion;
    public bool openStartDialog;
    public long heroFreeFirstShowTime;
    public long couponShowTime;
    public long couponReceiveTime;
    public long couponShowTime2;
    public long couponReceiveTime2;
    public long couponShowTime3;
    public long couponReceiveTime3;
    public long wakeUpHeroShowTime;
    public bool ringFreeReceive;
    public long ringFreeShowTime;
    public long coinShowTime;
    public long coinReceiveTime;
    public bool useDoubleSpeedTip;
    public bool superWeaponMergeTip;
    public int wakeUpFragmentTipCount;
    public int useSuperRelifeCount;
    public long idleRewardTime;

    /// <summary>
    /// In all these properties a stored 0 reads as the start of 1970 in local time, not as
    /// default(DateTime), and setting a value drops its fraction of a second.
    /// </summary>
    public DateTime HeroFreeFirstShowTime { get => Local(heroFreeFirstShowTime); set => heroFreeFirstShowTime = Stamp(value); }
    public DateTime CouponShowTime { get => Local(couponShowTime); set => couponShowTime = Stamp(value); }
    public DateTime CouponReceiveTime { get => Local(couponReceiveTime); set => couponReceiveTime = Stamp(value); }
    public DateTime CouponShowTime2 { get => Local(couponShowTime2); set => couponShowTime2 = Stamp(value); }
    public DateTime CouponReceiveTime2 { get => Local(couponReceiveTime2); set => couponReceiveTime2 = Stamp(value); }
    public DateTime CouponShowTime3 { get => Local(couponShowTime3); set => couponShowTime3 = Stamp(value); }
    public DateTime CouponReceiveTime3 { get => Local(couponReceiveTime3); set => couponReceiveTime3 = Stamp(value); }
    public DateTime WakeUpHeroShowTime { get => Local(wakeUpHeroShowTime); set => wakeUpHeroShowTime = Stamp(value); }
    public DateTime CoinShowTime { get => Local(coinShowTime); set => coinShowTime = Stamp(value); }
    public DateTime CoinReceiveTime { get => Local(coinReceiveTime); set => coinReceiveTime = Stamp(value); }
    public DateTime RingFreeShowTime { get => Local(ringFreeShowTime); set => ringFreeShowTime = Stamp(value); }
    public DateTime IdleRewardTime { get => Local(idleRewardTime); set => idleRewardTime = Stamp(value); }

    private static RoomActConfig Offers => ConfigManager.Instance.RoomActConfig;

    public int GetHeroFreeLeftTime() => SecondsLeft(Offers.heroFreeTime, HeroFreeFirstShowTime);

    /// <summary>
    /// Coupons are numbered from 1 to 3.
    /// </summary>
    public DateTime GetCouponShowTime(int idx) =>
        idx switch { 1 => CouponShowTime, 2 => CouponShowTime2, 3 => CouponShowTime3, _ => default };

    public DateTime GetCouponReceiveTime(int idx) =>
        idx switch { 1 => CouponReceiveTime, 2 => CouponReceiveTime2, 3 => CouponReceiveTime3, _ => default };

    public bool GetCouponCanReceive(int idx) =>
        idx switch { 1 => couponCanReceive, 2 => couponCanReceive2, 3 => couponCanReceive3, _ => false };

    public int GetCouponLeftTime(int idx) => SecondsLeft(Offers.couponTime, GetCouponShowTime(idx));

    /// <summary>
    /// A coupon that waits to be taken blocks itself; after that, the cooldown runs from the moment
    /// it was taken. With a cooldown of 3600, one taken 3599 seconds ago is refused and one taken
    /// 3600 seconds ago may show. A receive time of 0 lies so far back that an ordinary cooldown
    /// has long passed.
    /// </summary>
    public bool CanShowCoupon(int idx) =>
        !GetCouponCanReceive(idx) && SecondsSince(GetCouponReceiveTime(idx)) >= Offers.couponCDTime;

    public bool CanShowCoupon() => CanShowCoupon(1) || CanShowCoupon(2) || CanShowCoupon(3);

    /// <summary>
    /// Nothing is waiting to be taken here, so the cooldown runs from the last showing.
    /// </summary>
    public bool CanShowWakeUpHero() => SecondsSince(WakeUpHeroShowTime) >= Offers.wakeUpHeroCDTime;

    public int GetCoinLeftTime() => SecondsLeft(Offers.coinTime, CoinShowTime);

    public bool CanShowCoin() => !coinCanReceive && SecondsSince(CoinReceiveTime) >= Offers.coinCDTime;

    public int GetRingFreeLeftTime() => SecondsLeft(Offers.ringTime, RingFreeShowTime);

    /// <summary>
    /// One stamp serves both the offer and the cooldown after it, hence the sum: with a ringTime of
    /// 600 and a ringCDTime of 3000, the offer may return 3600 seconds after it was shown.
    /// </summary>
    public bool CanShowRingFree() => SecondsSince(RingFreeShowTime) >= Offers.ringTime + Offers.ringCDTime;

    private static DateTime Local(long time) => TimeUtils.TimeStampToLocalDateTime(time);

    private static long Stamp(DateTime time) => TimeUtils.DateTimeToTimeStamp(time);

    /// <summary>
    /// The moment must be in the device's local time, as the properties above give it, because
    /// TimeUtils.Now is.
    /// </summary>
    private static double SecondsSince(DateTime moment) => (TimeUtils.Now - moment).TotalSeconds;

    /// <summary>
    /// The cast cuts towards zero: 60 seconds begun 10.4 seconds ago leave 49.6, returned as 49.
    /// The result is not held at 0, so after 75 seconds it is -15.
    /// </summary>
    private static int SecondsLeft(int duration, DateTime start) => (int)(duration - SecondsSince(start));
}
