namespace Lanternfall.Game.Heroes;

/// <summary>An owned piece of equipment, or an empty slot, as a button.</summary>
public sealed class EquipIconItem : Behaviour
{
    private const float Size = 120;

    private EquipIconWithLv icon = null!;

    public EquipData? equipData { get; private set; }
    public Action<EquipData?, EquipIconItem>? clickCb { get; set; }
    public bool IsEquip { get; private set; }
    public bool IsSelect { get; private set; }

    public static EquipIconItem Create() =>
        Template.Build<EquipIconItem>(item => (item.icon = EquipIconWithLv.Create(Size)).Clickable(item.OnBtnClick));

    /// <param name="silhouette">The picture of the slot while it is empty.</param>
    public static EquipIconItem CreateSlot(string silhouette)
    {
        var slot = Create();
        slot.icon.equipIcon.emptyIcon.Sprite = Sprite.Of(silhouette);
        return slot;
    }

    /// <summary>The grid of a bag, as wide as a page.</summary>
    public static RecyclingGrid<EquipIconItem> CreateGrid() =>
        Kit.New(new RecyclingGrid<EquipIconItem>(Template.Of(Create), columns: 5, Size, gap: 10));

    public void Init(EquipData? data)
    {
        equipData = data;
        if (data == null) icon.InitEmpty();
        else icon.InitEquip(data.id, data.quality, data.qualityLv, data.lv);
    }

    public void SetSelect(bool selected) => icon.SetSelect(IsSelect = selected);

    public void SetInEquip(bool worn) => icon.SetInEquip(IsEquip = worn);

    public void SetSelectBlack(bool covered) => icon.SetSelectBlack(covered);

    public void SetCanUpgrade(bool canUpgrade) => icon.SetCanUpgrade(canUpgrade);

    public void OnBtnClick() => clickCb?.Invoke(equipData, this);
}
