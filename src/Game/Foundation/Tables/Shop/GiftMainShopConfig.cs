namespace Lanternfall.Game.Tables;

/// <summary>The gift shop's main tabs, in order.</summary>
public sealed class GiftMainShopConfig() : ListTable<string, GiftMainShopConfigElement>(row => row.id);

/// <summary>A row of <see cref="GiftMainShopConfig"/>.</summary>
public sealed class GiftMainShopConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Caption.</summary>
    public string shopName = "";

    /// <summary>Icon.</summary>
    public LoadAssetReferenceSprite icon = new();

    /// <summary>First and last id of its sub-shops, or the only one.</summary>
    [Required, IdRange<GiftShopDetailConfig>(AllowSingle = true)] public List<int> subShopIdRange = [];
}
