namespace Lanternfall.Game.Shop;

/// <summary>Where one sub-shop of the gift shop stands in its rotation.</summary>
public sealed class GiftShopData
{
    public int id;
    public int shopListIdx;
    public string randomEquipId = "";

    /// <summary>Unix seconds of the local midnight that began the day of the last rotation; 0 for never.</summary>
    public long lastRefreshTime;
}
