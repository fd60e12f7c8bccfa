namespace Lanternfall.Game.Tables;

/// <summary>The exchange codes that ship with the game.</summary>
public sealed class ExchangeCodeConfig
{
    /// <summary>The codes.</summary>
    [UniqueBy(nameof(ExchangeCodeReward.code))] public List<ExchangeCodeReward> codeList = [];

    private Dictionary<string, ExchangeCodeReward>? codeMap;

    /// <summary>The first entry with exactly this code.</summary>
    public ExchangeCodeReward? GetCodeReward(string? code) =>
        code is null ? null : (codeMap ??= codeList.DistinctBy(row => row.code).MapBy(row => row.code)).GetValueOrDefault(code);
}

public sealed class ExchangeCodeReward
{
    /// <summary>What the player types, in upper case.</summary>
    [Required] public string code = "";

    /// <summary>What it gives.</summary>
    [Required] public ExchangeCodeRewardType rewardType;

    /// <summary>Currency: the amount.</summary>
    [Unrolled] public CurrencyCount rewardCurrencyCount = new();
}

public enum ExchangeCodeRewardType
{
    Currency = 1,
    HiddenHero = 2,
}
