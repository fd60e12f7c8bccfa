using Lanternfall.Services;

namespace Lanternfall.Harness;

/// <summary>The real game on the real local services, brought to some stage of a run.</summary>
public sealed partial class TestGame : HeadlessWorld
{
    private readonly Action<TestGame> arrive;
    private OnlineServices services = null!;

    /// <param name="arrive">Takes a world that has just begun to the stage; also after each restart.</param>
    private TestGame(WorldSetup? setup, Action<TestGame> arrive) : base(setup)
    {
        this.arrive = arrive;
        Arrive(arrive);
    }

    public FaultyCloud Cloud { get; } = new();

    /// <summary>What the cloud holds, for a look behind the game's back.</summary>
    public CloudDatabase Database => services.Embedded!.Database;

    /// <summary>The launch scene, as at the start of the program.</summary>
    public static TestGame AtLaunch(WorldSetup? setup = null) => new(setup, ShowLaunchScene);

    /// <summary>Logged in, with records and tables loaded, in a scene that has only a canvas and its panel manager.</summary>
    public static TestGame Loaded(WorldSetup? setup = null) => new(setup, LoadIntoBareScene);

    /// <summary>Starts the game anew on the same data, and takes it to the same stage.</summary>
    public override void Restart(bool quitFirst = true)
    {
        base.Restart(quitFirst);
        Arrive(arrive);
    }

    /// <summary>Starts the game anew on the same data, and leaves it at the launch scene.</summary>
    public void RestartAtLaunch(bool quitFirst = true)
    {
        base.Restart(quitFirst);
        Arrive(ShowLaunchScene);
    }

    /// <summary>At the launch scene: consents if asked, and presses whichever login button appears.</summary>
    public void LogIn()
    {
        if (UIManager.Instance.HasUI(UIPrivacyAgreement.Key))
        {
            Tap("我已阅读");
            Tap("同意");
        }
        RunUntil(() => Sees("开始游戏") || Sees("登录游戏"));
        Tap(Sees("开始游戏") ? "开始游戏" : "登录游戏");
    }

    /// <summary>Opens a panel and waits until it has eased in.</summary>
    public TPanel Open<TPanel>(string key, object? data = null) where TPanel : UIBase
    {
        UIManager.Instance.OpenUI(key, data);
        RunUntil(() => UIManager.Instance.GetUI(key) != null, seconds: 1, what: $"{key} is open");
        var panel = (TPanel)UIManager.Instance.GetUI(key)!;
        Run(0.3f);
        return panel;
    }

    /// <summary>The open panel of a class, waiting for one that is about to open.</summary>
    public TPanel Panel<TPanel>() where TPanel : UIBase
    {
        RunUntil(IsOpen<TPanel>, seconds: 2, what: $"a {typeof(TPanel).Name} is open");
        return UIManager.Instance.OpenPanels.OfType<TPanel>().Last();
    }

    public bool IsOpen<TPanel>() where TPanel : UIBase =>
        UIManager.IsInstance && UIManager.Instance.OpenPanels.OfType<TPanel>().Any();

    /// <summary>Every widget of a kind on the panels.</summary>
    public List<T> All<T>() where T : Component => UIManager.Instance.Node.GetAllInChildren<T>();

    /// <summary>The label with this very text on the panels; the last of them, if there are several.</summary>
    public Label Label(string text) => All<Label>().Last(label => label.Text == text);

    /// <summary>Steps until a task has ended, and passes on its failure.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    protected override void AddServices(Host host)
    {
        base.AddServices(host);
        services = new(host, new OnlineSettings(), new FrameWorker(), durable: false);
        Cloud.Wrap(host.Services);
    }

    private static void ShowLaunchScene(TestGame game)
    {
        Scenes.LoadNow(LaunchScene.Key);
        game.Step();
    }

    private static void LoadIntoBareScene(TestGame game)
    {
        ShowBareScene();
        Prefs.SetInt(UIPrivacyAgreement.AgreePrivacy, 1);
        VarnothSDKManager.Instance.StartInitSDK();
        TapTapManager.Instance.InitSdk();
        Routine? loading = null;
        TapTapManager.Instance.LoginTapTap(() => loading = TapTapManager.Instance.Run(LaunchScene.LoadProfile()), Log.Error);
        game.RunUntil(() => loading is { IsRunning: false } && DataStoreManager.Instance.IsLoaded);

        // The toasts of the login go with their scene.
        ShowBareScene();
        Assets.Get<Template>(nameof(GameEntry))!.Instantiate();
        game.RunUntil(() => game.LoadTables().IsLoaded, seconds: 0, what: "the tables load");
    }

    private static void ShowBareScene()
    {
        Scenes.Root.DestroyChildren();
        UIManager.SceneCanvas(Kit.Picture("backdrops/page").Stretch()).SetParent(null);
    }

    private void Arrive(Action<TestGame> atStage)
    {
        World.WhenDisposed(services.Dispose);
        try
        {
            atStage(this);
        }
        catch
        {
            // Nobody may hold this game yet, and a world left running would fail every later test.
            World.Dispose();
            throw;
        }
    }
}
