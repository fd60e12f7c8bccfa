namespace Lanternfall.Game.Battle;

/// <summary>The field of one battle: it starts the battle, and drives collisions and monsters in a fixed order.</summary>
public sealed partial class BattleScene : MonoSingleton<BattleScene>, ISceneSingleton
{
    public Node backgroundLayer = null!;

    /// <summary>Holds the monsters, the pickups and whatever else stands on the map.</summary>
    public Node entityLayer = null!;

    public Node effectLayer = null!;
    public Node numCanvas = null!;

    private ColliderScene colliderScene = null!;
    private Camera mainCamera = null!;

    public Player Player { get; private set; } = null!;

    /// <summary>What the camera saw at the start of this frame, in world units.</summary>
    public Rect CameraBound { get; private set; }

    private static BattleManager Battle => BattleManager.Instance;

    private static BattleConfig Settings => ConfigManager.Instance.BattleConfig;

    public void PrestartBattle()
    {
        AudioManager.Instance.PlayMusic(Settings.battleBgm.audioPath, fadeIn: true, force: false);
        if (!Battle.PrestartBattle()) Run(ReturnToLobby());
    }

    /// <summary>The map, the hero and what is due at second 0.</summary>
    public void SetUpField()
    {
        Log.Info("Battle Prestart");
        MapManager.Instance.InitLevelConfig(levelData.LevelConfig.mapConfig);
        Player.Init();
        CreateMonsters();
        LoadFloatingTexts();
    }

    public void StartBattle() => Battle.StartBattle();

    public void UpdateCameraBound() => CameraBound = mainCamera.View;

    /// <summary>
    /// Puts the hero at the origin of an empty field. A living final boss comes along, or nothing could win the level.
    /// </summary>
    public void MoveHeroToArena()
    {
        var shift = -Player.Node.Position;
        Player.Node.Position = Vector2.Zero;
        for (var i = 0; i < enemyList.Count; i++)
        {
            if (!Battle.CheckKillEnemyToPassLevel(enemyList[i].monsterConfig.id))
            {
                RemoveMonster(enemyList[i]);
                continue;
            }
            enemyList[i].Node.Position += shift;
            // In view at once, as the new camera shows it, and not where it stood until the next collision tick.
            enemyList[i].colliderBox.UpdateAABBRect();
        }
        mainCamera.Snap();
        UpdateCameraBound();
    }

    protected override void OnAwake() => UpdateCameraBound();

    protected override void OnActivated()
    {
        Events.On(BattleEvent.OnBattlePrestart, () => Run(StartSequence()));
        Events.On(BattleEvent.OnBattleStart, OnBattleStart);
        Events.On(BattleEvent.OnBattleEnd, OnBattleEnd);
        Events.On(BattleEvent.OnBattleTimeChange, CreateMonsters);
        Events.On(BattleEvent.OnAddHitEnemyCount, CheckSpecialRound);
        Events.On(BattleEvent.OnUpgradeLv, () => Battle.OpenPausingPanel(UIBattleLvUp.Key));
        Events.On(BattleEvent.OnBossTipClose, OnBossTipClose);
    }

    protected override void OnFirstFrame() => LoadHitEffect();

    protected override void Update()
    {
        if (!Battle.IsInPlay) return;
        UpdateCameraBound();
        colliderScene.OnUpdate(CameraBound);
        UpdateEnemies(Time.Delta);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info($"OnApp Pause {paused}");
        if (paused) Battle.CheckSaveResumeBattleData();
    }

    protected override void OnDestroyIns()
    {
        Time.Scale = 1;
        if (PoolManager.IsInstance) PoolManager.Instance.ClearAll();
        if (AudioManager.IsInstance) AudioManager.Instance.StopAllEffect();
    }

    private static void OnBattleStart()
    {
        Log.Info("BattleStart");
        PlatformShareManager.Instance.AutoRecordVideo();
    }

    private static void OnBattleEnd()
    {
        Log.Info("BattleEnd");
        PlatformShareManager.Instance.StopRecordVideo(null, null);
    }

    private static IEnumerator<Wait> ReturnToLobby()
    {
        yield return Wait.Until(() => !LoadSceneManager.Instance.IsLoading);
        LoadSceneManager.Instance.EnterLobbyScene();
    }

    private static Wait Show(string uiPath, object? uiData = null)
    {
        var closed = false;
        UIManager.Instance.OpenUI(uiPath, uiData, () => closed = true);
        return Wait.Until(() => closed);
    }

    private IEnumerator<Wait> StartSequence()
    {
        yield return Wait.NextFrame;
        SetUpField();
        if (!CommonDataManager.Instance.CommonData.openStartDialog)
        {
            yield return Show(UIDialog.Key);
            CommonDataManager.Instance.RecordOpenStartDialog();
        }
        if (Battle.PassStar <= 2)
            yield return Show(UILevelTarget.Key, new UILevelTarget_UIData(Battle.chapter, Battle.level, Battle.isMapCopy));
        StartBattle();
    }

    private void OnBossTipClose()
    {
        if (Battle.BattleStatus == BattleStatus.Prepare) StartBattle();
        else Battle.ResumeBattle();
    }
}
