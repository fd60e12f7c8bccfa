/*
 * Fills one line of the odds list from a weight row: its text, and below it an icon for each item
 * of the kind the row can give. Init sets both grids on every call, so a line can be reused for
 * another row; a row of any other kind, such as fragments, shows its text alone.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One line of a chest's odds, with everything that it can give.</summary>
public sealed partial class ChestDetailItem : Behaviour
{
    private readonly List<AllRewardItem> equipIcons = [];
    private readonly List<AllRewardItem> heroIcons = [];
    private Label titleText = null!;
    private Node equipContent = null!;
    private Node heroContent = null!;
    private Template iconPrefab = null!;

    public void Init(ShopRandomChestRewardWeightConfigElement row)
    {
        titleText.Text = row.weightDesc;
        equipContent.SetActive(row.rewardType == RandomChestRewardType.Equip);
        heroContent.SetActive(row.rewardType == RandomChestRewardType.Hero);
        if (row.rewardType == RandomChestRewardType.Equip) ShowEquipment(row.equipQuality);
        if (row.rewardType == RandomChestRewardType.Hero) ShowHeroes();
        // Comes last, so that the layout is rebuilt with the grids and icons already in place.
        Layout.RebuildNow(Node);
    }

    private static List<string> ById(IEnumerable<string> ids) => [.. ids.Order(Comparer<string>.Create(CommonUtils.SortId))];

    private void ShowHeroes() =>
        CommonUtils.InitListItem(ById(InventoryUtils.GetAllHero()), heroIcons, iconPrefab, heroContent,
            (id, icon, _) => icon.InitHero(id, 0));

    private void ShowEquipment(EquipQuality quality) =>
        CommonUtils.InitListItem(ById(InventoryUtils.GetAllCanRandomEquip()), equipIcons, iconPrefab, equipContent,
            (id, icon, _) => icon.InitEquip(id, quality, 0));
}
