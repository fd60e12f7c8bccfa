/*
 * Gives the shop tests short ways to read balances, rows and purchase counts, and to work the
 * payment and reward windows. The readers go to the managers' current instances on each call, so
 * they still hold after a restart. The TestGame steps advance the game themselves, and callers can
 * check the outcome straight away.
 */
namespace Lanternfall.Game.Tests.Shop;

/// <summary>The steps that the shop's stories share.</summary>
internal static class ShopStory
{
    public static int Diamonds => Held(CurrencyType.Diamond);

    public static int EquipCount => EquipManager.Instance.EquipDatasInInventory.Count;

    public static int Held(CurrencyType type) => InventoryManager.Instance.GetCurrencyCount(type);

    /// <summary>
    /// Adds the difference to the present balance: with 50 held, a target of 20 adds -30.
    /// </summary>
    public static void SetDiamonds(int count) =>
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, count - Diamonds);

    public static ShopConfigElement Row(string id) => ConfigManager.Instance.ShopConfig.Get(id)!;

    public static int Bought(string id) => ShopManager.Instance.GetShopBuyItemData(id).buyCount;

    public static int DiamondsIn(IEnumerable<CurrencyCount> amounts) =>
        amounts.Where(amount => amount.type == CurrencyType.Diamond).Sum(amount => amount.count);

    public static int DiamondsIn(List<ShopRewardConfig> rewards) => DiamondsIn(rewards.Select(reward => reward.currency));

    extension(TestGame game)
    {
        /// <summary>Answers the payment sheet.</summary>
        public void Pay(bool confirm = true)
        {
            // Waits for the sheet, since a tap before it is open would find no button to hit.
            game.RunUntil(game.IsOpen<UIPaySheet>);
            game.Tap(confirm ? "确认支付" : "取消");
            game.Run(1);
        }

        /// <summary>Two clicks in one frame, and a third in the next.</summary>
        public void Hammer(SceneItem target)
        {
            // The point is taken once, before the first click, because that click may close the
            // window and the later ones must still land on the same spot.
            var point = target.Node.WorldRect.Center;
            for (var click = 0; click < 2; click++)
            {
                HostInput.PointerDown(point);
                HostInput.PointerUp(point);
            }
            game.Step();
            game.TapAt(point);
        }

        public void ConfirmReward()
        {
            game.Run(1);
            // Single makes this fail unless the reward window has exactly one text button.
            game.Hammer(game.Panel<UIGetProp>().Node.GetAllInChildren<TextButton>().Single());
            game.Run(0.5f);
        }
    }
}
