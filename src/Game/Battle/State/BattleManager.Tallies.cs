namespace Lanternfall.Game.Battle;

// What the battle counts as it goes, for the level-up cards, the star goals and the result.
public sealed partial class BattleManager
{
    private int recoveryHpCount;
    private float minHpRatio = 1;
    private int maxHurt;

    /// <summary>Always 0: coins picked up are loot, in <see cref="CurrencyCountMap"/>.</summary>
    public int Coin { get; }

    /// <summary>Always 0, like <see cref="Coin"/>.</summary>
    public int HeroFragmentCount { get; }

    /// <summary>Monsters killed.</summary>
    public int HitEnemyCount { get; private set; }

    public bool IsKillFinalBoss { get; private set; }

    /// <summary>Re-rolls of the level-up cards used.</summary>
    public int FreeChangeCount { get; private set; }

    /// <summary>By skill id.</summary>
    public Dictionary<string, WeaponHurtData> WeaponHurtDataDict { get; } = [];

    /// <summary>The loot, which is granted when the battle ends.</summary>
    public Dictionary<CurrencyType, int> CurrencyCountMap { get; } = [];

    /// <summary>The same as a list, in the order in which each kind was first found.</summary>
    public List<CurrencyCount> Loot => [.. CurrencyCountMap.Select(pair => new CurrencyCount(pair.Key, pair.Value))];

    /// <summary>Skills that the level-up cards offer beside the usual ones.</summary>
    public List<string> ForceAddRandomSkillList { get; } = [];

    /// <summary>Skills that the level-up cards never offer.</summary>
    public List<string> ForceRemoveRandomSkillList { get; } = [];

    public void AddHitEnemyCount()
    {
        HitEnemyCount++;
        if (LevelData.SpawnMode == LevelSpawnMode.RoundMode)
        {
            LevelData.AddRoundKillCount(1);
            LevelData.CheckNextRoundSpawnConfig();
        }
        BattleEvent.OnAddHitEnemyCount.Invoke();
    }

    public void AddCurrencyCount(CurrencyType type, int count) =>
        CurrencyCountMap[type] = CurrencyCountMap.GetValueOrDefault(type) + count;

    public void RecordAddHp(int hp) => recoveryHpCount += hp;

    public void RecordMinHpRatio(float hpRatio) => minHpRatio = MathF.Min(minHpRatio, hpRatio);

    public void RecordMaxHurt(int hurt) => maxHurt = Math.Max(maxHurt, hurt);

    public void RecordAddSkill(string id) => WeaponHurtDataDict.TryAdd(id, new() { skillId = id, startTime = RealBattleTime });

    public void RecordSkillHurt(string id, int hurt)
    {
        if (WeaponHurtDataDict.TryGetValue(id, out var weapon)) weapon.AddHurt(hurt);
    }

    public void RecordRemoveSkill(string id, int lv)
    {
        if (WeaponHurtDataDict.TryGetValue(id, out var weapon)) (weapon.endTime, weapon.endLv) = (RealBattleTime, lv);
    }

    public void RecordKillFinalBoss()
    {
        // A late blow does not turn a settled defeat into a victory.
        if (BattleStatus == BattleStatus.GameOver) return;
        IsKillFinalBoss = true;
        LevelManager.Instance.RecordKillBoss(battleLevelId);
    }

    /// <summary>Whether the death of a monster of this row wins the level.</summary>
    public bool CheckKillEnemyToPassLevel(string id) =>
        LevelData.LevelConfig is { passLevelCondition: LevelPassCondition.KillEnemy } row && row.finalBossId == id;

    public void AddSkillRandomId(string id) => AddOnce(ForceAddRandomSkillList, id);

    public void RemoveSkillRandomId(string id) => AddOnce(ForceRemoveRandomSkillList, id);

    public void AddFreeChangeCount() => FreeChangeCount++;

    public int GetFreeChangeRemainderCount() =>
        Math.Max(0, ConfigManager.Instance.BattleConfig.freeChangeTotalCount - FreeChangeCount);

    private static void AddOnce(List<string> ids, string id)
    {
        if (!ids.Contains(id)) ids.Add(id);
    }

    private void ResetTallies()
    {
        (recoveryHpCount, minHpRatio, maxHurt, HitEnemyCount, IsKillFinalBoss, FreeChangeCount) = (0, 1, 0, 0, false, 0);
        WeaponHurtDataDict.Clear();
        CurrencyCountMap.Clear();
        ForceAddRandomSkillList.Clear();
        ForceRemoveRandomSkillList.Clear();
    }
}
