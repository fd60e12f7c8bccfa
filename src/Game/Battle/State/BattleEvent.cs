namespace Lanternfall.Game.Battle;

/// <summary>What a battle tells its scene and its screens. Each is raised right after the change.</summary>
public static class BattleEvent
{
    public static readonly CustomEvent OnBattlePrestart = new();
    public static readonly CustomEvent OnBattleStart = new();
    public static readonly CustomEvent OnBattlePause = new();
    public static readonly CustomEvent OnBattleResume = new();
    public static readonly CustomEvent OnBattleEnd = new();
    public static readonly CustomEvent<int> OnBattleTimeChange = new();
    public static readonly CustomEvent<int> OnBattleRealTimeChange = new();
    public static readonly CustomEvent<BattleItemType> OnBattleItemGet = new();

    /// <summary>The hero's new level.</summary>
    public static readonly CustomEvent<int> OnUpgradeLv = new();

    public static readonly CustomEvent OnUpdateHp = new();
    public static readonly CustomEvent OnUpdateExp = new();
    public static readonly CustomEvent<string> OnAddSkill = new();
    public static readonly CustomEvent<string> OnRemoveSkill = new();
    public static readonly CustomEvent OnAddHitEnemyCount = new();
    public static readonly CustomEvent OnBossTipClose = new();

    /// <summary>The monster's row id, its life, its full life, and a number that tells it from others of its kind.</summary>
    public static readonly CustomEvent<string, int, int, int> OnBossHpChange = new();

    /// <summary>By time: the seconds until the boss comes. By rounds: the total of kills at which it does.</summary>
    public static readonly CustomEvent<int> OnShowBossTip = new();

    public static readonly CustomEvent OnBossCome = new();
    public static readonly CustomEvent OnCancelDoubleSpeed = new();
}
