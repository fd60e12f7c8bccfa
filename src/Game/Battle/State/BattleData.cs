/*
 * Holds a battle's progress as plain fields: hero and level, counters, revive flags, damage by
 * weapon, and skills.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The stored snapshot of an interrupted battle. Nothing resumes from it.</summary>
public sealed class BattleData
{
    public string heroId = "";
    public string levelId = "";
    public BattleStatus battleStatus = BattleStatus.Prepare;
    public int battleTime;
    public int coin;
    public int fragmentCount;
    public int hitEnemyCount;
    public int recoveryHpCount;
    public bool isKillFinalBoss;
    public bool hasWatchAdRelive;
    public bool hasUseSuperRelive;
    /// <summary>
    /// Starts as an empty list, like skillList, so a new snapshot can be filled or read without a
    /// null check.
    /// </summary>
    public List<WeaponHurtData> weaponHurtList = [];
    public int heroHp;
    public int heroLv;
    public int heroExp;
    public List<SkillLv> skillList = [];
}
