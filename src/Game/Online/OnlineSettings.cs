namespace Lanternfall.Game.Online;

/// <summary>The identities and addresses of the outside services. The defaults need no set-up.</summary>
public sealed class OnlineSettings
{
    public static OnlineSettings Current => World.Host.Services.Find<OnlineSettings>() ?? new();

    public string ClientId { get; init; } = "lanternfalldesktop";

    /// <summary>A secret: never log it.</summary>
    public string ClientToken { get; init; } = "";

    public string ServerApiUrl { get; init; } = "";

    /// <summary>The name under which analytics files this build.</summary>
    public string Channel { get; init; } = "desktop";

    /// <summary>Empty for the embedded cloud.</summary>
    public string CloudEndpoint { get; init; } = "";

    public string CloudEnvironmentId { get; init; } = "lanternfall";
    public string RoomRewardVideoId { get; init; } = "lanternfallroom001";
    public string BattleRewardVideoId { get; init; } = "lanternfallbattle1";
}
