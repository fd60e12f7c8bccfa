using System.Security.Cryptography;

namespace Lanternfall.Services;

/// <summary>The one account of this data folder. The first login makes up its openid, which then never changes.</summary>
public sealed class LocalAccount(DataFolder data, Worker worker, AnalyticsFile analytics, CloudDatabase? cloud) : ITapSdk
{
    public const string FileName = "account.txt";

    private const int IdLength = 32;

    public void Init(TapConfig config)
    {
        if (config.TapDBConfig.Enabled) analytics.Start(config.TapDBConfig);
    }

    public Task<bool> HasCurrentUser() => worker.Run(() => ReadOpenId() != null);

    // Whoever can read the data folder is the player, so there is no secret beyond the openid.
    public Task<string> GetAccessToken() => worker.Run(RequireOpenId);

    public Task LoginWithTapTap(IReadOnlyList<string> permissions) => worker.Run(() =>
    {
        if (ReadOpenId() != null) return;
        // A new openid would hide the saved profile, so a lost or damaged one is taken back from the cloud.
        var known = cloud?.LastPlayer();
        if (known == null && data.Exists(FileName)) throw new InvalidDataException($"{data.PathOf(FileName)} is damaged.");
        data.Write(FileName, known ?? RandomNumberGenerator.GetHexString(IdLength, lowercase: true));
    });

    public Task<TapProfile> FetchProfile() => worker.Run(() => new TapProfile(RequireOpenId()));

    internal string? ReadOpenId() =>
        data.Exists(FileName) && data.Read(FileName).Trim() is { Length: IdLength } id && id.All(char.IsAsciiHexDigit)
            ? id
            : null;

    private string RequireOpenId() => ReadOpenId() ?? throw new InvalidOperationException("No account is logged in.");
}
