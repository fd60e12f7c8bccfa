namespace Lanternfall.Game.Online;

/// <summary>Where an order stands, in the game and in the cloud.</summary>
public enum PayStatus
{
    NoPay = 1,

    /// <summary>Paid, but the cloud has not heard that the goods arrived.</summary>
    Success = 2,

    Fail = 3,
    Confirm = 4,
}
