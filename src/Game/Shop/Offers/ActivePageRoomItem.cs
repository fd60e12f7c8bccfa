namespace Lanternfall.Game.Shop;

/// <summary>A lobby icon that shows an offer while its window is open.</summary>
public sealed class ActivePageRoomItem : Behaviour
{
    [Ref<ActivePageOpenConfig>] public string activePageConfigId = "";

    private CountDownTimeItem countDownTime = null!;
    private EquipIcon? equipIcon;
    private ActivePageOpenConfigElement? rule;

    /// <param name="icon">Null to show the equipment that the offer sells.</param>
    public static ActivePageRoomItem Create(string ruleId, string? icon) => Template.Build<ActivePageRoomItem>(item =>
    {
        item.activePageConfigId = ruleId;
        return Kit.Panel(
            icon != null ? Kit.Icon(icon, 76) : item.equipIcon = EquipIcon.Create(76),
            item.countDownTime = ShopKit.CountDown(Kit.Text(size: Theme.SmallSize).Bottom(-16), "")).Sized(96, 96);
    });

    public void Init()
    {
        rule = ConfigManager.Instance.ActivePageOpenConfig.Get(activePageConfigId);
        InitEquipIcon();
        RefreshTime();
    }

    public void InitEquipIcon() => equipIcon?.ShowEquipOf(ConfigManager.Instance.ShopConfig.Get(rule?.shopId));

    public void RefreshTime()
    {
        var left = rule == null || WasBoughtToday(rule.shopId) ? null : ActivePageOpenManager.Instance.GetWindowTimeLeft(rule);
        SetActive(left != null);

        // Even at the window's very end there must be a countdown, to take the icon away.
        if (left is { } time) countDownTime.Init(time > TimeSpan.Zero ? time : TimeSpan.FromTicks(1), Init);
    }

    protected override void OnActivated()
    {
        Events.On(LobbyEvent.OnShopBuySuccess, id =>
        {
            if (id == rule?.shopId) RefreshTime();
        });
        Init();
    }

    private static bool WasBoughtToday(string shopId) =>
        ShopManager.Instance.GetShopBuyItemData(shopId) is { buyCount: > 0 } bought && TimeUtils.IsToday(bought.lastBuyTime);
}
