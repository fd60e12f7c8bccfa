namespace Lanternfall.Game.Shop;

/// <summary>What one draw gave. The fields that its kind does not use stay empty.</summary>
public sealed record RandomChestRewardData(RandomChestRewardType rewardType)
{
    public string equipId { get; init; } = "";

    public EquipQuality equipQuality { get; init; }

    public int equipQualityLv { get; init; }

    public string heroId { get; init; } = "";

    public int fragmentCount { get; init; }

    /// <summary>The hero was already owned when drawn.</summary>
    public bool heroToFragment { get; init; }
}
