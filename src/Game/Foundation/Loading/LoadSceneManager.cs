namespace Lanternfall.Game.Foundation;

/// <summary>Changes the scene behind the loading screen, as a list of steps that run one after the other.</summary>
public sealed partial class LoadSceneManager : MonoSingleton<LoadSceneManager>
{
    private readonly List<LoadProgress> curLoadProgressList = [];
    private UILoading loadingGo = null!;

    /// <summary>Whether a scene change is running. No other starts meanwhile.</summary>
    public bool IsLoading => curLoadProgressList.Count > 0;

    /// <summary>For a task that is not to go on behind the loading screen.</summary>
    public Wait Finished => Wait.Until(() => !IsLoading);

    public void FirstEnterLobbyScene() => Start(InitEnterLobbyConfig(isFirst: true));

    public void EnterLobbyScene() => Start(InitEnterLobbyConfig(isFirst: false));

    public void EnterBattleScene() => Start(InitEnterBattleConfig());

    private IEnumerable<LoadProgress> InitEnterLobbyConfig(bool isFirst)
    {
        yield return Instant("进度条加载", loadingGo.SetLoadProgress);
        if (isFirst) yield return new("配置加载中", LoadTables);
        yield return new("场景加载中", step => LoadScene(step, "LobbyScene"));
        yield return Instant("UI加载中", step => LobbyTabManager.Instance.InitLoad(step));
    }

    private IEnumerable<LoadProgress> InitEnterBattleConfig()
    {
        yield return Instant("进度条加载", loadingGo.SetLoadProgress);
        yield return new("场景加载中", step => LoadScene(step, "BattleScene"));
        yield return Instant("开始游戏", step =>
        {
            BattleScene.Instance.PrestartBattle();
            step.Complete();
        });
    }

    private void Start(IEnumerable<LoadProgress> steps)
    {
        if (IsLoading) return;
        foreach (var step in steps)
        {
            step.OnProgressChange += OnProgressChange;
            step.OnComplete += OnLoadComplete;
            curLoadProgressList.Add(step);
        }
        Run(StartProgressConfig());
    }

    private IEnumerator<Wait> StartProgressConfig()
    {
        loadingGo.SetActive(true);
        for (var i = 0; i < curLoadProgressList.Count; i++) yield return Wait.For(curLoadProgressList[i].Task);
    }

    /// <summary>A step whose task only sets something going; whatever that is completes the step.</summary>
    private static LoadProgress Instant(string tip, Action<LoadProgress> begin)
    {
        return new(tip, Task);

        IEnumerator<Wait> Task(LoadProgress step)
        {
            begin(step);
            yield break;
        }
    }

    private IEnumerator<Wait> LoadTables(LoadProgress step)
    {
        yield return Wait.For(ConfigManager.Instance.LoadConfig(step));
        if (ConfigManager.Instance.IsLoaded) step.Complete();
        else Abort();
    }

    private IEnumerator<Wait> LoadScene(LoadProgress step, string key)
    {
        var load = Scenes.Load(key);
        while (!load.IsDone)
        {
            step.SetProgress(load.Fraction);
            yield return Wait.NextFrame;
        }
        if (load.Succeeded) step.Complete();
        else Abort();
    }

    // Going on with a table missing would make the record owners drop the player's heroes and items, and save that.
    private void Abort()
    {
        curLoadProgressList.Clear();
        loadingGo.SetActive(false);
        UIManager.Instance.OpenMsgPanel(new()
        {
            msg = "游戏文件不完整，无法继续",
            tip = "存档没有改动，请重新安装后再试",
            showLeftBtn = false,
            rightBtnText = "退出游戏",
            rightBtnCb = World.Current.Quit,
            closeBtnCb = World.Current.Quit,
        });
    }

    private void OnProgressChange() => loadingGo.SetProgress(IsLoading ? curLoadProgressList.Average(step => step.progress) : 1);

    private void OnLoadComplete()
    {
        if (!curLoadProgressList.All(step => step.isComplete)) return;
        curLoadProgressList.Clear();
        loadingGo.SetActive(false);
    }
}
