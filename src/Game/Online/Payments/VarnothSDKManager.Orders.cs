namespace Lanternfall.Game.Online;

// The cloud lists a paid order until it is confirmed, and the shop's ledger remembers each order it has granted.
// So the goods are on disk before the confirmation leaves, and anything that goes wrong can simply be tried again.
public sealed partial class VarnothSDKManager
{
    private readonly OrderedDictionary<string, PayData> payOrderMap = [];

    private static ShopManager Shop => ShopManager.Instance;

    /// <summary>The shop hears of the outcome, whatever it is.</summary>
    public async void Pay(string shopId, float cost, MoneyPurchase? purchase = null)
    {
        Log.Info($"支付 {shopId}, cost {cost}");
        if (!DataStoreManager.Instance.IsLoaded
            || QozAdapter is not { } adapter
            || ConfigManager.Instance.ShopConfig.Get(shopId) is not { } row
            || await PlaceOrder(shopId, cost) is not { Length: > 0 } orderId)
        {
            Shop.OnOrderFailed(shopId, purchase);
            return;
        }

        CreateOrder(orderId, shopId, PayStatus.NoPay).purchase = purchase;
        try
        {
            adapter.Pay(orderId, cost, shopId, row.shopName, new PayCallback(this, orderId));
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            FailOrder(orderId);
        }
    }

    public async void OnPaySuccess(string orderId, string msg, float money)
    {
        Log.Info($"PaySuccess: {msg}, orderId {orderId}, money {money}");
        UpdateOrder(orderId, PayStatus.Success);
        if (GetOrder(orderId) is { status: PayStatus.Success } order) await GainOrderReward(orderId, order.shopId);
    }

    public void OnPayFail(string orderId, int code, string msg, float money)
    {
        Log.Info($"PayFail {orderId}, code: {code}, msg: {msg}, money:{money}");
        if (GetOrder(orderId) is { status: not PayStatus.NoPay }) return;
        UIManager.Instance.OpenMsgBox($"{code}-{msg}");
        FailOrder(orderId);
    }

    /// <summary>
    /// Grants a paid order unless the ledger has it, then confirms it. An unconfirmed one waits for the next replay.
    /// </summary>
    public async Task GainOrderReward(string orderId, string shopId)
    {
        if (!Shop.OnOrderPaid(orderId, shopId, GetOrder(orderId)?.purchase)) return;
        var reply = await CloudBaseManager.Instance.ConfirmOrder(orderId).OrNothing();
        if (reply is { Count: > 0 } && !reply.ReportsError()) UpdateOrder(orderId, PayStatus.Confirm);
    }

    public PayData CreateOrder(string orderId, string shopId, PayStatus status)
    {
        if (!payOrderMap.TryAdd(orderId, new(orderId, shopId, status))) UpdateOrder(orderId, status);
        return payOrderMap[orderId];
    }

    /// <summary>An order only moves forward, however late or often an answer comes.</summary>
    public void UpdateOrder(string orderId, PayStatus status)
    {
        if (GetOrder(orderId) is { } order && Rank(status) > Rank(order.status)) order.status = status;
    }

    public PayData? GetOrder(string orderId) => payOrderMap.GetValueOrDefault(orderId);

    /// <summary>Waits for the running scene change, since goods need the tables and their pop-ups need the lobby.</summary>
    public void ReplayOrdersOnceLoaded()
    {
        Run(Replay());

        IEnumerator<Wait> Replay()
        {
            yield return Wait.Until(() => !LoadSceneManager.Instance.IsLoading);
            if (Scenes.Name != LaunchScene.Key) yield return Wait.For(LoadAndConfirmAllSuccessOrder());
        }
    }

    /// <summary>Delivers what was paid for but never confirmed, in this run or an earlier one.</summary>
    public async Task LoadAndConfirmAllSuccessOrder()
    {
        if (!DataStoreManager.Instance.IsLoaded) return;
        await Attempt(LoadSuccessOrder());
        await ConfirmAllSuccessOrder();
    }

    public async Task LoadSuccessOrder()
    {
        if (await CloudBaseManager.Instance.GetSuccessOrderList() is not { } reply || !reply.TryGetValue("list", out var value))
            return;
        var list = CloudReply.AsArray(value);
        Log.Info($"load array count {list.Count}");
        foreach (var element in list)
        {
            CloudReply.ReadLeniently(() =>
            {
                var order = CloudReply.AsMap(element);
                if (order.Text("orderId") is { Length: > 0 } orderId)
                    CreateOrder(orderId, order.Text("shopId") ?? "", (PayStatus)(order.Number("status") ?? 0));
            });
        }
    }

    public async Task ConfirmAllSuccessOrder()
    {
        foreach (var order in payOrderMap.Values.ToList())
            if (order.status == PayStatus.Success) await Attempt(GainOrderReward(order.orderId, order.shopId));
    }

    private static async Task<string?> PlaceOrder(string shopId, float cost)
    {
        try
        {
            return (await CloudBaseManager.Instance.CreateOrder(shopId, cost))?.GetValueOrDefault("orderId")?.ToString();
        }
        catch (Exception failure)
        {
            Log.Warn($"No order could be made: {failure.Message}");
            UIManager.Instance.OpenMsgBox(CheckNetwork);
            return null;
        }
    }

    private static async Task Attempt(Task step)
    {
        try
        {
            await step;
        }
        catch (Exception failure)
        {
            Log.Warn($"Paid orders are left for the next start: {failure.Message}");
        }
    }

    // A payment may still succeed after it was reported as failed.
    private static int Rank(PayStatus status) => status switch
    {
        PayStatus.Fail => 1,
        PayStatus.Success => 2,
        PayStatus.Confirm => 3,
        _ => 0,
    };

    private void FailOrder(string orderId)
    {
        if (GetOrder(orderId) is not { status: PayStatus.NoPay } order) return;
        order.status = PayStatus.Fail;
        Shop.OnOrderFailed(order.shopId, order.purchase);
    }

    private sealed class PayCallback(VarnothSDKManager manager, string orderId) : IOnPaymentListener
    {
        public void PaymentSuccess(PaymentInfo info) =>
            ThreadUtil.RunInMainThread(() => manager.OnPaySuccess(orderId, info.Msg, info.Money));

        public void PaymentError(PaymentFailure failure) =>
            ThreadUtil.RunInMainThread(() => manager.OnPayFail(orderId, failure.Code, failure.Msg, failure.Money));
    }
}
