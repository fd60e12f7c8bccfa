namespace Lanternfall.Game.Heroes;

/// <summary>One hero of the player. Change it only through <see cref="HeroManager"/> and its skill slots.</summary>
public sealed partial class HeroData
{
    public string id = "";
    public HeroState state;
    public int lv = 1;
    public int star;

    /// <summary>Unix seconds; 0 until the hero is found.</summary>
    public long findHeroTime;

    public List<string> wakeUpAttributeList = [];
    public List<HeroSkillData> skillDataList = [];

    /// <summary>The <see cref="HeroLvUnlockConfig"/> rows already applied.</summary>
    public List<string> hasUnlockedIdList = [];

    /// <summary>Every live record has a row: the others are dropped at load.</summary>
    public HeroConfigElement Config => ConfigManager.Instance.HeroConfigData.Get(id)!;

    public int BaseAtk { get; private set; }
    public int BaseDefense { get; private set; }
    public int BaseHp { get; private set; }
    public int BaseCrit { get; private set; }

    /// <summary>A fraction.</summary>
    public float CritChance { get; private set; }

    /// <summary>The level cap at the current star.</summary>
    public int MaxLv { get; private set; }

    /// <summary>Loading completed the record, so it must be saved.</summary>
    public bool DataDirty { get; set; }

    public bool IsFindAndUnlock => state is HeroState.Unlock or HeroState.WakeUp;
    public bool IsMaxLv => lv >= MaxLv;

    // With the hero's own skills only; a battle starts from HeroManager's totals.
    public int Atk => WithOwnSkills(BaseAtk, StatBonus.Atk);
    public int Defense => WithOwnSkills(BaseDefense, StatBonus.Defense);
    public int Hp => WithOwnSkills(BaseHp, StatBonus.Hp);
    public int Crit => WithOwnSkills(BaseCrit, StatBonus.Crit);
    public BaseProperty Stats => new(Atk, Defense, Hp, Crit);

    public DateTime FindHeroTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(findHeroTime);
        set => findHeroTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    /// <summary>Completes a loaded or new record.</summary>
    public void OnDataLoaded()
    {
        if (lv == 0) lv = 1;
        InitSkill();
        InitBaseProperty();
    }

    public void InitBaseProperty()
    {
        if (ConfigManager.Instance.HeroUpgradeStarConfig.Get(star) is not { } growth)
        {
            Log.Error($"HeroUpgradeStarConfig 不存在 star: {star}");
            growth = new();
        }

        var hero = Config;
        MaxLv = growth.maxLv;
        BaseAtk = hero.atk + growth.atk + growth.atkAddition * lv;
        BaseDefense = hero.defense + growth.defense + growth.defenseAddition * lv;
        BaseHp = hero.hp + growth.hp + growth.hpAddition * lv;
        BaseCrit = hero.crit + growth.crit + growth.critAddition * lv;
        CritChance = hero.critChance + growth.critChance;
    }

    public void UpgradeLv(int value)
    {
        lv += value;
        InitBaseProperty();
    }

    public void UpgradeStar()
    {
        star++;
        InitBaseProperty();
    }

    /// <summary>Seconds until a found hero unlocks by itself; 0 for any hero that is not waiting so.</summary>
    public int GetShareUnlockLeftTime() =>
        IsWaitingForShare ? (int)Math.Max(0, Config.shareNeedTime - (TimeUtils.GetNowTimestamp() - findHeroTime)) : 0;

    /// <summary>The bonuses of the wake-up attributes, by ascending level.</summary>
    public List<AdditionCount> GetWakeUpAdditionCountList() =>
    [
        .. wakeUpAttributeList
            .SelectMany(attributeId =>
                ConfigManager.Instance.AttributeAdditionCountConfigData.Get(attributeId)?.additionCountList ?? [])
            .OrderBy(addition => addition.lv),
    ];

    internal bool IsWaitingForShare => state == HeroState.NeedUnlock && Config.unlockType == HeroUnlockType.Share;

    private int WithOwnSkills(int baseValue, StatBonus bonus) =>
        (int)MathF.Floor((GetSkillAdditionCount(bonus.Flat) + baseValue) * (GetSkillAdditionCount(bonus.Percent) + 1));
}
