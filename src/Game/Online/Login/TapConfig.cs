/*
 * Carries the values that TapTapManager gathers from the online settings for the account service;
 * the required members make the compiler reject a configuration with one left out.
 */
namespace Lanternfall.Game.Online;

/// <summary>Not a record, whose text would show the token.</summary>
public sealed class TapConfig
{
    public required string ClientID { get; init; }
    public required string ClientToken { get; init; }
    public required string ServerURL { get; init; }
    public required string Region { get; init; }
    public required TapDBConfig TapDBConfig { get; init; }
}

public sealed record TapDBConfig(bool Enabled, string Channel, string GameVersion, bool CollectAdvertiserId);
