namespace Lanternfall.Game.Online;

/// <summary>The minors' play-time check.</summary>
public interface IAntiAddictionUIKit
{
    /// <param name="onResult">
    /// Gets a code and a message on the main thread: after each start-up, or whenever play must end.
    /// </param>
    void Init(AntiAddictionConfig config, Action<int, string> onResult);

    void Startup(string openId);
}

public sealed record AntiAddictionConfig(string GameId, bool UseTapLogin, bool ShowSwitchAccount);

public static class AntiAddictionCode
{
    public const int Admitted = 500;
    public const int Exited = 1000;
    public const int SwitchAccount = 1001;
    public const int OutsideHours = 1030;
    public const int TimeUsedUp = 1050;
    public const int RealNameCancelled = 9002;
}
