namespace Lanternfall.Game.Battle;

// The record of a battle that was running when the application went to the background.
public sealed partial class BattleManager
{
    public const string BattleDataStoreKey = "ResumeBattleData";

    /// <summary>From this battle second on, a paused battle is not worth recording.</summary>
    private const int LongestResumableTime = 1800;

    public BattleData ResumeBattleData { get; private set; } = new();

    public void CheckSaveResumeBattleData()
    {
        if (IsInPlay || (BattleStatus == BattleStatus.Pause && IsHeroAlive && BattleTime < LongestResumableTime))
            SaveResumeBattleData();
        else ClearResumeBattleData();
    }

    public void SaveResumeBattleData() => JsonSaveUtils.SaveJson(BattleDataStoreKey, ResumeBattleData = new()
    {
        heroId = heroId,
        levelId = battleLevelId,
        battleStatus = BattleStatus,
        battleTime = BattleTime,
        coin = Coin,
        fragmentCount = HeroFragmentCount,
        hitEnemyCount = HitEnemyCount,
        recoveryHpCount = recoveryHpCount,
        isKillFinalBoss = IsKillFinalBoss,
        hasWatchAdRelive = HasWatchAdRelive,
        hasUseSuperRelive = HasUseSuperRelife,
        weaponHurtList = [.. WeaponHurtDataDict.Values],
        heroHp = Hero.Hp,
        heroLv = PlayerData.lv,
        heroExp = PlayerData.exp,
        skillList = [.. Hero.allSkillList.Select(skill => new SkillLv { skillId = skill.SkillConfig.id, lv = skill.Lv })],
    });

    /// <summary>Keeps only the ids of the hero and the level.</summary>
    public void ClearResumeBattleData() =>
        JsonSaveUtils.SaveJson(BattleDataStoreKey,
            ResumeBattleData = new() { heroId = ResumeBattleData.heroId, levelId = ResumeBattleData.levelId });

    private void LoadResumeBattleData() => ResumeBattleData = JsonSaveUtils.LoadJson<BattleData>(BattleDataStoreKey);
}
