namespace Lanternfall.Game.Foundation;

/// <summary>The game's fixed numbers. Balance belongs in the tables.</summary>
public static class Constant
{
    public const int MaxSkillCount = 6;
    public const int BottomBtnCount = 5;
    public const int HeroMaxWakeAttribute = 6;

    /// <summary>The id under which the hero files an equipment parameter that names no skill or buff.</summary>
    public const string FixParamGlobalSkillOrBuffId = "0";

    /// <summary>Fragments that make a hero.</summary>
    public const int HeroFragmentMergeCount = 30;

    /// <summary>Fragments granted in place of a hero who is already owned.</summary>
    public const int FindHeroChangeToFragmentCount = 30;

    /// <summary>First and last id of the main chapters' star rewards.</summary>
    public static readonly IReadOnlyList<int> ChapterLevelStarRewardRound = [1, 30];

    public static CurrencyCount WakeUpCurrencyCount => new() { type = CurrencyType.Fragment, count = 25 };
    public static CurrencyCount WakeUpResetCoinCurrencyCount => new() { type = CurrencyType.Coin, count = 500 };
    public static CurrencyCount WakeUpResetFragmentCurrencyCount => new() { type = CurrencyType.Fragment, count = 3 };
    public static CurrencyCount WakeUpAppraiseCurrencyCount => new() { type = CurrencyType.Fragment, count = 10 };

    public static string GetDifficultyStr(LevelDifficulty difficulty) => difficulty switch
    {
        LevelDifficulty.Normal => "普通",
        LevelDifficulty.Hard => "困难",
        _ => "",
    };
}
