namespace Lanternfall.Game.Shop;

/// <summary>The pieces that the shop's templates share.</summary>
internal static class ShopKit
{
    /// <summary>Goods that float in a pool of light.</summary>
    public static Node Showpiece(Image art, bool rays = false)
    {
        var size = art.Node.Width;
        return Kit.Box(rays ? Kit.Rays(size * 1.7f) : Kit.Glow(size * 1.35f),
            art.Animated(AnimationClip.Loop(2.6f).Bob(size / 40))).Sized(size, size);
    }

    /// <summary>A strip of night sky, on which a panel advertises itself.</summary>
    public static Image Banner(float height, params IEnumerable<SceneItem?> children) =>
        Kit.Picture("shop/banner", children).StretchX().Tall(height);

    /// <summary>A countdown whose node is its label, so that hiding it hides its caption too.</summary>
    public static CountDownTimeItem CountDown(Label label, string format) =>
        label.Node.Add(new CountDownTimeItem { timeFormat = format, useChinese = true });

    /// <summary>Darkens the tile that it lies on, but lets the pointer through to it.</summary>
    public static Image Cover(params IEnumerable<SceneItem?> children) =>
        Kit.Picture(Skin.Round, children).Tinted(Theme.Night.WithAlpha(0.45f)).Stretch(2).Floating();

    public static string Yuan(this ShopConfigElement row) => $"￥{row.moneyCount}";

    public static void ShowPrice(this Amount amount, CurrencyCount price)
    {
        amount.Icon.Sprite = InventoryUtils.GetItemConfig(price.type)?.icon;
        amount.Label.Text = $"{price.count}";
    }

    /// <summary>Counts the time down, or hides the countdown when there is none.</summary>
    public static void ShowOrHide(this CountDownTimeItem countDown, TimeSpan? left)
    {
        countDown.SetActive(left != null);
        if (left is { } time) countDown.Init(time);
    }

    /// <summary>Opens another panel, and closes this one once that is there.</summary>
    public static void GoTo(this UIBase panel, string uiPath) =>
        UIManager.Instance.OpenUI(uiPath, openCloseCb: new(OnOpen: panel.CloseUI));
}
