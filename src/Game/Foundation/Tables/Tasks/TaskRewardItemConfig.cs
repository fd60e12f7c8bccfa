namespace Lanternfall.Game.Tables;

/// <summary>One reward of a task or an activity box.</summary>
public sealed class TaskRewardItemConfig
{
    /// <summary>The kind of reward.</summary>
    [Required] public RewardItemType rewardType;

    /// <summary>Currency, HourReward: which currency.</summary>
    public CurrencyType currencyType;

    /// <summary>The hero, item or talent.</summary>
    public string configId = "";

    /// <summary>Equip: its quality; None gives White.</summary>
    public EquipQuality equipQuality;

    /// <summary>HourReward: hours of idle income.</summary>
    public int hour;

    /// <summary>Currency, HeroFragment: how many.</summary>
    public int count;
}

public enum RewardItemType
{
    None = 0,
    Currency = 1,
    Hero = 2,
    HeroFragment = 3,
    Equip = 4,
    RandomChest = 5,
    HourReward = 6,
    Talent = 7,
    Skill = 8,
}
