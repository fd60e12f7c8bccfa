namespace Lanternfall.Game.Progression;

/// <summary>An amount of one currency in its frame.</summary>
public sealed partial class CurrencyCountIcon : Behaviour
{
    private Image icon = null!;
    private Image bgImg = null!;
    private Label countText = null!;
    private Label hourText = null!;
    private Node hourGo = null!;
    private Node iconPrefabContent = null!;

    public CurrencyType currencyType { get; private set; }

    /// <summary>A count of 0 or less is not written.</summary>
    public void Init(CurrencyType type, int count)
    {
        hourGo.SetActive(false);
        countText.Text = count > 0 ? CommonUtils.GetKMBTStr(count) : "";
        if (type == currencyType) return;

        currencyType = type;
        if (InventoryUtils.GetItemConfig(type) is not { } row) return;
        icon.Sprite = row.icon;
        bgImg.Sprite = row.bgImg ?? bgImg.Sprite;
        iconPrefabContent.DestroyChildren();
        row.iconPrefab?.Instantiate(iconPrefabContent);
    }

    public void Init(CurrencyCount amount) => Init(amount.type, amount.count);

    /// <summary>For a reward of so many hours of idle income.</summary>
    public void InitHour(CurrencyType type, int count, int hourCount)
    {
        Init(type, count);
        hourGo.SetActive(true);
        hourText.Text = $"{hourCount}小时";
    }

    /// <summary>
    /// Shows one icon for each amount under <paramref name="parent"/>, reusing those in <paramref name="icons"/>.
    /// </summary>
    public static void InitList(
        IReadOnlyList<CurrencyCount> amounts, List<CurrencyCountIcon> icons, Node parent, float size = 120) =>
        CommonUtils.InitListItem(amounts, icons, Template.Of(() => Create(size)), parent, (amount, item, _) => item.Init(amount));
}
