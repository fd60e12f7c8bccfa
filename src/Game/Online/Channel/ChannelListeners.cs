/*
 * Declares how the channel reports payments, logins and reward videos. Implementers should move to
 * the main thread before touching game state, as LoginListener and OnToponADEventListener do
 * through ThreadUtil.RunInMainThread.
 */
namespace Lanternfall.Game.Online;

// The channel may call any of these on a thread of its own.

public interface IOnPaymentListener
{
    void PaymentSuccess(PaymentInfo info);
    void PaymentError(PaymentFailure failure);
}

public sealed record PaymentInfo(string Msg, float Money);

public sealed record PaymentFailure(int Code, string Msg, float Money);

public interface ILoginListener
{
    void LoginSuccess(string memId, string userToken);
    void LoginFail(int code, string msg);
}

public interface IRewardVideoListener
{
    void OnRewardedVideoAdLoaded();
    void OnRewardedVideoAdPlayStart(string id);
    void OnRewardedSuccess(string msg);
    void OnRewardedFailed(string msg);
    void OnRewardedClosed();
}
