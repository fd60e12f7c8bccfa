namespace Lanternfall.Game.Battle;

/// <summary>The current battle. The lobby says what is to be played; the battle scene starts it.</summary>
public sealed partial class BattleManager : MonoSingleton<BattleManager>
{
    public string heroId = "1";
    public string battleLevelId = "1";
    public int chapter;
    public int level;
    public bool isMapCopy;

    private bool inPauseBattleTime;
    private float dtTime;

    /// <summary>Whether a battle is in play; safe to ask at any time.</summary>
    public static bool Playing => IsInstance && Instance.IsInPlay;

    public BattleStatus BattleStatus { get; private set; } = BattleStatus.Prepare;

    public bool IsInPlay => BattleStatus == BattleStatus.InPlay;

    public PlayerData PlayerData { get; private set; } = new();

    public LevelData LevelData { get; private set; } = new();

    /// <summary>Whole seconds in play, not counting boss rounds.</summary>
    public int BattleTime { get; private set; }

    /// <summary>Whole seconds in play.</summary>
    public int RealBattleTime { get; private set; }

    public bool IsResumeBattle { get; set; }

    /// <summary>A skill that the hero is given at the start of the next battle.</summary>
    public string? TempSkillId { get; set; }

    /// <summary>The row of the main level or the map-copy level being played.</summary>
    public StageRow? Stage => LevelData.FindStage(chapter, level, isMapCopy);

    private static Player Hero => BattleScene.Instance.Player;

    private static bool IsHeroAlive => BattleScene.IsInstance && Hero.Hp > 0;

    public void SetBattleHeroId(string id) => heroId = id;

    public void SetBattleLevelId(string id) => battleLevelId = id;

    public void SetChapterLevelId(bool mapCopy, int chapter, int level) =>
        (isMapCopy, this.chapter, this.level) = (mapCopy, chapter, level);

    public void AddTempSkillId(string id) => TempSkillId = id;

    public void ClearTempSkillId() => TempSkillId = null;

    /// <returns>False, after an error in the log, when a row that the battle needs is missing.</returns>
    public bool PrestartBattle()
    {
        (BattleStatus, BattleTime, RealBattleTime, inPauseBattleTime, dtTime) = (BattleStatus.Prepare, 0, 0, false, 0);
        (HasWatchAdRelive, HasUseSuperRelife) = (false, false);
        ResetTallies();
        ForgetPausingPanels();

        PlayerData = new();
        PlayerData.InitHero(heroId);
        LevelData = new();
        LevelData.InitLevelId(battleLevelId);
        LevelData.InitChapterLevelConfig(chapter, level, isMapCopy);
        if (Stage is not { } stage || PlayerData.HeroConfig == null || LevelData.LevelConfig == null) return false;

        LevelData.InitBaseProperty(stage.enemyBaseAtk, stage.enemyBaseDefence, stage.enemyBaseHp);
        BattleEvent.OnBattlePrestart.Invoke();
        return true;
    }

    public void StartBattle() => Become(BattleStatus.InPlay, BattleEvent.OnBattleStart);

    /// <summary>Changes only the status: tweens and delayed calls go on.</summary>
    public void PauseBattle()
    {
        if (IsInPlay) Become(BattleStatus.Pause, BattleEvent.OnBattlePause);
    }

    /// <summary>Does nothing while the hero is down or a pausing panel is still to be dealt with.</summary>
    public void ResumeBattle()
    {
        if (BattleStatus == BattleStatus.Pause && IsHeroAlive && !HasPausingPanel)
            Become(BattleStatus.InPlay, BattleEvent.OnBattleResume);
    }

    public void PauseBattleTime() => inPauseBattleTime = true;

    public void ResumeBattleTime() => inPauseBattleTime = false;

    protected override void OnAwake() => LoadResumeBattleData();

    protected override void Update()
    {
        if (!IsInPlay || (dtTime += Time.Delta) < 1) return;
        dtTime -= 1;
        RealBattleTime++;
        if (!inPauseBattleTime)
        {
            BattleTime++;
            if (LevelData.SpawnMode == LevelSpawnMode.TimeMode) LevelData.CheckNextTimeSpawnConfig(BattleTime);
            LevelData.AddIntervalTime(1);
            BattleEvent.OnBattleTimeChange.Invoke(BattleTime);
        }
        BattleEvent.OnBattleRealTimeChange.Invoke(RealBattleTime);
    }

    private void Become(BattleStatus status, CustomEvent announcement)
    {
        BattleStatus = status;
        announcement.Invoke();
    }
}
