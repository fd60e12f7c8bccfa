namespace Lanternfall.Game.Shop;

/// <summary>
/// What the caller of a money purchase asked for. It travels with its order, so that no other order of the same row
/// can answer it.
/// </summary>
public sealed class MoneyPurchase
{
    internal bool GainReward { get; init; }

    internal Action<string, List<ShopRewardConfig>>? OnSuccess { get; init; }

    internal Action<string>? OnFail { get; init; }
}
