namespace Lanternfall.Game.Heroes;

/// <summary>An unlocked talent. Its levels count on across its stars, ten to each.</summary>
public sealed class TalentData
{
    public const int LevelsPerStar = 10;

    public string id = "";
    public int lv;
    public int star;

    public TalentConfigElement? Config => ConfigManager.Instance.TalentConfigData.Get(id);

    /// <summary>The level at which the next star is offered; 0 at the last star.</summary>
    public int LvCap => StarConfig?.lv ?? 0;

    /// <summary>The next upgrade is a star, not a level.</summary>
    public bool IsAtLvCap => lv >= LvCap;

    /// <summary>The levels gained within the current star, 0 to <see cref="LevelsPerStar"/>.</summary>
    public int LvInStar => lv == LvCap ? LevelsPerStar : lv % LevelsPerStar;

    /// <summary>The price of the next level or, at the cap, of the next star; nothing when there is no next.</summary>
    public List<CurrencyCount>? UpgradeCost
    {
        get
        {
            if (LvCap == 0 || ConfigManager.Instance.TalentUpgradeLvConfigData.Get(lv) is not { } level) return null;
            return IsAtLvCap ? StarConfig?.upgradeStarCost : level.upgradeLvCost;
        }
    }

    private TalentUpgradeStarConfigElement? StarConfig => ConfigManager.Instance.TalentUpgradeStarConfigData.Get(star);

    /// <summary>What it adds to its stat while equipped.</summary>
    public int GetPropertyValue() => StarConfig is { } row ? row.basePropertyValue + row.perLvAddRatio * LvInStar : 0;
}
