namespace Lanternfall.Game.Tables;

/// <summary>The gift shop's sub-shops.</summary>
public sealed class GiftShopDetailConfig() : ListTable<int, GiftShopDetailConfigElement>(row => row.id);

/// <summary>A row of <see cref="GiftShopDetailConfig"/>.</summary>
public sealed class GiftShopDetailConfigElement
{
    /// <summary>Key.</summary>
    public int id;

    /// <summary>Caption and title.</summary>
    public string subShopName = "";

    /// <summary>Icon.</summary>
    public LoadAssetReferenceSprite icon = new();

    /// <summary>Title picture; may be empty.</summary>
    public LoadAssetReferenceSprite topImg = new();

    /// <summary>Days between two rotations; 0 for none.</summary>
    public int refreshInterval;

    /// <summary>Keeps one random item, drawn anew at each rotation.</summary>
    public bool needRefreshEquipId;

    /// <summary>Uses the second kind of tile.</summary>
    public bool useShopItem3;

    /// <summary>The sets of goods, in rotation order.</summary>
    [Required] public List<GiftShopIdConfig> shopIdList = [];
}

public sealed class GiftShopIdConfig
{
    /// <summary>The goods, in display order.</summary>
    [Ref<ShopConfig>] public List<string> idList = [];
}
