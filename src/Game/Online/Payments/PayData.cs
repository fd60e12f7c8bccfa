namespace Lanternfall.Game.Online;

public sealed class PayData(string orderId, string shopId, PayStatus status)
{
    public string orderId { get; } = orderId;
    public string shopId { get; } = shopId;
    public PayStatus status { get; set; } = status;

    /// <summary>The request that waits for this order; none for an order of an earlier run.</summary>
    public MoneyPurchase? purchase { get; set; }
}
