namespace Lanternfall.Game.Tables;

/// <summary>The lobby's timed offers.</summary>
public sealed class RoomActConfig
{
    /// <summary>Not used.</summary>
    public string heroFreeId = "";

    /// <summary>Seconds that the free-hero offer runs.</summary>
    public int heroFreeTime;

    /// <summary>Seconds that a coupon offer runs.</summary>
    public int couponTime;

    /// <summary>Seconds from taking a coupon to the next offer.</summary>
    public int couponCDTime;

    /// <summary>Seconds that the coin offer runs.</summary>
    public int coinTime;

    /// <summary>Seconds from taking it to the next offer.</summary>
    public int coinCDTime;

    /// <summary>The prop that the ring offer upgrades.</summary>
    [Ref<PropConfig>] public string ringId = "";

    /// <summary>Seconds that the ring offer runs.</summary>
    public int ringTime;

    /// <summary>Seconds from its end to the next offer.</summary>
    public int ringCDTime;

    /// <summary>Seconds between two wake-up offers.</summary>
    public int wakeUpHeroCDTime;

    /// <summary>The hero that a HiddenHero exchange code gives.</summary>
    [Required, Ref<HeroConfig>] public string hideHeroId = "";

    /// <summary>Not used.</summary>
    public int hideHeroTime;

    /// <summary>Not used.</summary>
    public string adHeroId = "";

    /// <summary>The Coin and Fragment amounts of the idle reward offer.</summary>
    public List<CurrencyCount> idleRewardList = [];
}
