/*
 * Drives the dialog for one owned piece, held in curEquipData. OnOpen stores the piece and
 * RefreshView redraws the sheet, buttons and price from it. Clicks go to EquipManager or
 * EquipWorkshop, which change the item. A level change raises OnEquipUpgrade, and that event
 * brings control back to RefreshView, so the click handlers don't redraw anything themselves.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>An owned piece of equipment: to put on or take off, to upgrade and to reset.</summary>
public sealed partial class UIEquipmentProperty : UIBase
{
    public const string Key = "Equipmen_properties";

    private EquipSheet sheet = null!;
    private CurrencyCountItem[] currencyCountItemList = [];
    private TextButton equipBtn = null!;
    private TextButton upgradeBtn = null!;
    private TextButton maxUpgradeBtn = null!;
    private EquipData? curEquipData;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not UIEquipmentProperty_UIData(var item)) return;
        if (item == null) Log.Error("装备数据不存在");
        else if (item.Config == null) Log.Error("装备配置未找到 id: " + item.id);
        else curEquipData = item;
        RefreshView();
    }

    /// <summary>
    /// Upgrades and resets both raise this event, so a reset confirmed in the other dialog also
    /// refreshes this one.
    /// </summary>
    protected override void OnActivated() => Events.On(LobbyEvent.OnEquipUpgrade, RefreshView);

    private void RefreshView()
    {
        if (curEquipData is not { Config: { } row } item) return;
        sheet.Show(item, row);
        InitEquipBtn(item);
        InitUpgradeBtn(item);
        InitUpgradeCost(item);
    }

    private void InitEquipBtn(EquipData item) => equipBtn.Caption.Text = EquipManager.Instance.HasEquip(item) ? "卸下" : "装备";

    /// <summary>
    /// Both buttons share one test: a plan of at least one level means that the next level is
    /// affordable and below the cap.
    /// </summary>
    private void InitUpgradeBtn(EquipData item)
    {
        var canUpgrade = MaxUpgradeLvAndCost.GetCanUpgradeMaxLvAndCost(item).canUpgradeLv > 0;
        upgradeBtn.SetStyle(canUpgrade ? ButtonStyle.Primary : ButtonStyle.Disabled);
        maxUpgradeBtn.SetStyle(canUpgrade ? ButtonStyle.Confirm : ButtonStyle.Disabled);
    }

    /// <summary>
    /// With no price row for the current level the list is empty, so there is no amount to show.
    /// </summary>
    private void InitUpgradeCost(EquipData item)
    {
        CurrencyCount[] price = item.NextLvCost is { } cost
            ? [new(CurrencyType.Coin, cost.coinCost), new(item.Blueprint, cost.blueprintCost)] : [];
        CommonUtils.InitListItem(price, currencyCountItemList, (amount, entry, _) => entry.Init(amount));
    }

    private void OnEquipClick()
    {
        if (curEquipData is not { } item) return;
        if (EquipManager.Instance.HasEquip(item)) EquipManager.Instance.Unequip(item);
        else EquipManager.Instance.Equip(item);
        CloseUI();
    }

    private void OnUpgradeClick() => Upgrade(EquipWorkshop.UpgradeOnce);

    private void OnMaxUpgradeClick() => Upgrade(EquipWorkshop.UpgradeToMax);

    /// <summary>
    /// The workshop reports refusals to the player itself; only a completed upgrade plays the
    /// celebration.
    /// </summary>
    private void Upgrade(Func<EquipData, bool> upgrade)
    {
        if (curEquipData != null && upgrade(curEquipData)) sheet.equipIcon.Node.Celebrate();
    }

    /// <summary>
    /// Level 1 has nothing to refund, so the confirmation opens only from level 2 up.
    /// </summary>
    private void OnResetLvBtnClick()
    {
        if (curEquipData is { lv: > 1 }) UIManager.Instance.OpenUI(UILvResetConfirm.Key, curEquipData);
        else UIManager.Instance.OpenMsgBox("当前装备等级已经是 1 级");
    }
}
