namespace Lanternfall.Game.Heroes;

/// <summary>
/// One skill slot of a hero. Its changes check no limit, take no price and do not save: the caller does all three.
/// </summary>
public sealed class HeroSkillData
{
    /// <summary>The id of a special slot that has never been drawn.</summary>
    public const string UndrawnId = "0";

    public string id = "";
    public HeroSkillTypeLv skillTypeLv;

    /// <summary>The level within the tier; 0 while locked.</summary>
    public int lv;

    public bool isUnlock;

    private readonly Dictionary<AdditionType, float> additionMap = [];

    public static CurrencyCount RerollCost => new(CurrencyType.GoldSpoils, 1);

    public string HeroId { get; private set; } = "";

    /// <summary>Its bonuses count for the player's other heroes too.</summary>
    public bool IsGlobalAddition { get; private set; }

    /// <summary>Empty while locked.</summary>
    public IReadOnlyDictionary<AdditionType, float> AdditionMap => additionMap;

    /// <summary>The row of this skill and tier, locked or not; nothing for an undrawn slot.</summary>
    public HeroSkillConfigElement? Config => ConfigManager.Instance.GetHeroSkillConfig(id, skillTypeLv);

    public int MaxLv => TierConfig?.maxLv ?? 0;
    public bool IsMaxLv => lv >= MaxLv;

    /// <summary>The price of the next level; nothing when that cannot be bought.</summary>
    public CurrencyCount? UpgradeCost =>
        isUnlock && !IsMaxLv ? TierConfig?.upgradeNeedCost.Find(cost => cost.curLv == lv)?.currencyCount : null;

    /// <summary>The price of the next tier: the skill's own, or else its tier's.</summary>
    public CurrencyCount? BreakthroughCost =>
        Config?.breakthroughNeedCost is { type: not CurrencyType.None } own ? own : TierConfig?.breakthroughNeedCost;

    private HeroSkillTypeConfigElement? TierConfig => ConfigManager.Instance.GetHeroSkillTypeConfig(skillTypeLv);
    private HeroSkillTypeLv NextTier => skillTypeLv with { lv = skillTypeLv.lv + 1 };

    /// <summary>Binds the slot to its hero and to the row of its current skill and tier.</summary>
    public void Init(string heroId)
    {
        HeroId = heroId;
        IsGlobalAddition = Config?.isGlobal ?? false;
        InitAdditionMap();
    }

    public void InitAdditionMap()
    {
        additionMap.Clear();
        if (!isUnlock) return;
        if (Config is { } row)
        {
            foreach (var addition in row.baseAdditionList) additionMap.AddToSum(addition.type, addition.count);
            foreach (var addition in row.lvAdditionList) additionMap.AddToSum(addition.type, addition.count * lv);
        }
        HeroManager.Instance.SetHeroSkillAdditionMapDirty(HeroId);
    }

    public float GetAdditionCount(AdditionType type) => additionMap.GetValueOrDefault(type);

    public void Unlock() => UnlockAs(id);

    public void UpgradeLv()
    {
        lv++;
        InitAdditionMap();
        LobbyEvent.OnHeroSkillUpgradeLv.Invoke(id, lv);
    }

    public bool CanBreakthrough() => IsMaxLv && ConfigManager.Instance.GetHeroSkillConfig(id, NextTier) != null;

    public void Breakthrough()
    {
        StartOver(id, NextTier);
        LobbyEvent.OnHeroSkillBreakthrough.Invoke(id, skillTypeLv);
    }

    /// <summary>Swaps in another skill at the first tier. Levels and tiers paid for are lost.</summary>
    public void RandomChange(string newId)
    {
        var oldId = id;
        StartOver(newId, skillTypeLv with { lv = 1 });
        LobbyEvent.OnHeroSkillChange.Invoke(oldId, newId);
    }

    internal void UnlockAs(string skillId)
    {
        isUnlock = true;
        StartOver(skillId, skillTypeLv);
    }

    private void StartOver(string skillId, HeroSkillTypeLv tier)
    {
        (id, skillTypeLv, lv) = (skillId, tier, 1);
        Init(HeroId);
    }
}
