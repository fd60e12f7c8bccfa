namespace Lanternfall.Game.Tables;

/// <summary>The limits of idle income.</summary>
public sealed class IdleRewardCommonConfig
{
    /// <summary>Hours up to which idle time counts.</summary>
    [Positive] public int rewardMaxHour;

    /// <summary>Hours of income in a quick claim.</summary>
    public int quickIdleRewardHour;

    /// <summary>Minutes before anything can be claimed.</summary>
    public int canDrawMinMinute;

    /// <summary>Energy paid for a quick claim.</summary>
    public int energyQuickIdleRewardCost;

    /// <summary>Quick claims with energy per day; month cards add to it.</summary>
    public int energyQuickIdleRewardCount;

    /// <summary>Quick claims by video per day.</summary>
    public int watchAdQuickIdleRewardCount;
}
