namespace Lanternfall.Game.Tables;

/// <summary>What a task counts. Unless a value says otherwise, events add up until they reach the task's count.</summary>
public enum TaskCondition
{
    /// <summary>A battle ended with the hero at lv or above.</summary>
    HeroLv = 1,

    /// <summary>heroId survived for time.</summary>
    LifeTime = 2,

    AnySuperSkillCount = 3,

    /// <summary>skillId was gained in a battle.</summary>
    AddSkill = 4,

    /// <summary>A battle ended with skillId at lv or above.</summary>
    SkillLv = 5,

    /// <summary>A battle ended with count plain skills.</summary>
    NormalSkillCountInEnd = 6,

    /// <summary>A battle ended with count super weapons.</summary>
    SuperSkillCountInEnd = 7,

    AddHp = 8,

    /// <summary>Gains add up to currencyCount.</summary>
    AddCurrencyCount = 9,

    EnemyCount = 10,

    /// <summary>bossId was killed.</summary>
    KillBossMonster = 11,

    ShareCount = 12,
    RecordShareCount = 13,
    WatchAdCount = 14,
    InviteCount = 15,
    FollowDouYin = 16,
    Subscription = 17,

    /// <summary>Every worn item has at least the quality numbered lv.</summary>
    RoleAllEquipStar = 18,

    KillEliteMonster = 19,

    /// <summary>heroId was unlocked.</summary>
    UnlockHero = 20,

    /// <summary>heroId reached the star lv.</summary>
    HeroStar = 21,

    /// <summary>equipId reached lv.</summary>
    EquipLv = 22,

    /// <summary>An item for a slot of equipType was gained with at least the quality numbered lv.</summary>
    EquipStar = 23,

    RolePower = 24,

    /// <summary>The level named by isMapCopy, chapter and level was passed with passStar.</summary>
    PassLevelId = 25,

    PassLevelCount = 26,
    KillBossCount = 27,
    LoginCount = 100,
    EnterLevelId = 101,
    BuyShopItemCount = 102,
    MergeEquipCount = 103,
    BuyEnergy = 104,
    UpgradeHeroCount = 105,
    DrawIdleReward = 106,
    BuyQuickIdleReward = 107,
    OpenChest = 108,
    PayMoneyCount = 109,

    /// <summary>The account reached lv.</summary>
    PlayerExpLv = 110,

    /// <summary>count worn items have at least equipQuality.</summary>
    EquipQualityEquip = 111,

    /// <summary>count worn items are at lv or above.</summary>
    EquipEquipLv = 112,

    /// <summary>The main levels have count stars in all.</summary>
    MainLevelStarCount = 113,

    DailyTaskActiveCount = 114,

    /// <summary>count talents are owned.</summary>
    UnlockTalent = 115,

    RoleSkillBreakthroughCount = 116,

    /// <summary>count heroes are owned.</summary>
    OwnRoleCount = 117,
}
