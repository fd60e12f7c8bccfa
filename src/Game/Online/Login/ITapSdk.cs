namespace Lanternfall.Game.Online;

/// <summary>The account service. Its tasks fail with a <see cref="TapException"/> when it has a code for the failure.</summary>
public interface ITapSdk
{
    /// <summary>Also switches analytics on, if the configuration says so.</summary>
    void Init(TapConfig config);

    /// <summary>Whether an account is logged in on this device.</summary>
    Task<bool> HasCurrentUser();

    Task<string> GetAccessToken();
    Task LoginWithTapTap(IReadOnlyList<string> permissions);
    Task<TapProfile> FetchProfile();
}

public sealed record TapProfile(string OpenId);

public sealed class TapException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
