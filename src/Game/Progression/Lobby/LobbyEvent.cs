namespace Lanternfall.Game.Progression;

/// <summary>Where the game around the battle announces its changes, each right after it was made. Nothing is queued.</summary>
public static class LobbyEvent
{
    // Heroes
    public static readonly CustomEvent<string> OnSelectRole = new(); // Hero id
    public static readonly CustomEvent<string> OnSelectRoleScroll = new(); // Hero id
    public static readonly CustomEvent<string> OnHeroRandomWakeUpAttribute = new(); // Hero id
    public static readonly CustomEvent OnUpdateProbabilityUpCount = new();
    public static readonly CustomEvent OnUpdateRandomCount = new();
    public static readonly CustomEvent<string> OnHeroStateChange = new(); // Hero id
    public static readonly CustomEvent<string, int> OnHeroUpgradeLv = new(); // Hero id, new level
    public static readonly CustomEvent<string, int> OnHeroUpgradeStar = new(); // Hero id, new star
    public static readonly CustomEvent<string> OnUnlockHero = new(); // Hero id
    public static readonly CustomEvent<string, int> OnHeroSkillUpgradeLv = new(); // Skill id, new level
    public static readonly CustomEvent<string, HeroSkillTypeLv> OnHeroSkillBreakthrough = new(); // Skill id, new tier
    public static readonly CustomEvent<string, string> OnHeroSkillChange = new(); // Old skill id, new skill id

    // Inventory and props
    public static readonly CustomEvent<CurrencyType> OnCurrencyUpdate = new(); // Never Energy or PlayerExp
    public static readonly CustomEvent<string> OnHeroFragmentUpdate = new(); // Hero id
    public static readonly CustomEvent<string> OnHeroTpUpdate = new(); // Hero id
    public static readonly CustomEvent<string> OnPropUpgrade = new(); // Prop id
    public static readonly CustomEvent OnPropAllUpgrade = new();

    // Equipment
    public static readonly CustomEvent<string> OnEquipUpgrade = new(); // Equipment id; also after a reset
    public static readonly CustomEvent<string> OnHeroEquip = new(); // Equipment id
    public static readonly CustomEvent<string> OnHeroUnEquip = new(); // Equipment id
    public static readonly CustomEvent OnHeroEquipUpdate = new();

    // Talents
    public static readonly CustomEvent<string> OnTalentUnlock = new(); // Talent id
    public static readonly CustomEvent<string> OnTalentEquip = new(); // Talent id
    public static readonly CustomEvent<string> OnTalentUnEquip = new(); // Talent id
    public static readonly CustomEvent<string, int> OnTalentUpgradeLv = new(); // Talent id, new level
    public static readonly CustomEvent<string, int> OnTalentUpgradeStar = new(); // Talent id, new star

    // Account
    public static readonly CustomEvent<string> OnSelectProfilePhoto = new(); // Hero id
    public static readonly CustomEvent<string> OnUserNameChange = new(); // The new name
    public static readonly CustomEvent<int> OnUpgradePlayerLv = new(); // The new level, once however many were crossed

    // Shop and offers
    public static readonly CustomEvent<float> OnTenDrawCardShake = new(); // Strength
    public static readonly CustomEvent OnTenDrawCardOpen = new();
    public static readonly CustomEvent<string> OnShopBuySuccess = new(); // Shop id
    public static readonly CustomEvent<string> OnShopBuyFail = new(); // Shop id
    public static readonly CustomEvent<string> OnActiveMonthCard = new(); // Card id; also after its daily reward
    public static readonly CustomEvent OnActiveLevelPass = new();
    public static readonly CustomEvent<int> OnDrawLevelPassReward = new(); // Pass level
    public static readonly CustomEvent<string, int> OnDrawFirstChargeDayReward = new(); // First-charge id, day
    public static readonly CustomEvent<string> OnActivePageOpenRecord = new(); // Offer page id
    public static readonly CustomEvent OnRefreshActList = new();

    // Energy and idle income
    public static readonly CustomEvent OnUseEnergy = new();
    public static readonly CustomEvent OnAddEnergy = new();
    public static readonly CustomEvent OnQuickIdleEnergyCountAdd = new();
    public static readonly CustomEvent OnQuickIdleWatchAdCountAdd = new();

    // Tasks and stars
    public static readonly CustomEvent<string> OnReceiveTask = new(); // Task id
    public static readonly CustomEvent<string> OnDrawTaskActiveReward = new(); // Activity box id
    public static readonly CustomEvent<int> OnDrawLevelStarReward = new(); // Star reward id

    // Finding the way
    public static readonly CustomEvent OnRoleSelectPanelClose = new();
    public static readonly CustomEvent OnNextGuide = new();
    public static readonly CustomEvent<LobbyTabEnum> OnTabMoveEnd = new(); // The page arrived at
}
