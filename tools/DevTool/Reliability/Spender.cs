using System.Diagnostics;
using System.Text.Json;
using Lanternfall.Services;

namespace Lanternfall.DevTool;

/// <summary>
/// The process that the kill test kills: the game without a window, in real time and on the durable services. It logs in,
/// checks its books, and then buys and upgrades without end, telling its parent of each <see cref="News"/> in a line.
/// </summary>
internal sealed class Spender
{
    private readonly RecordingLog log = new();
    private readonly Stopwatch frame = Stopwatch.StartNew();
    private readonly Task<string> parentGone = Task.Run(Console.In.ReadToEnd);
    private bool isSpending;

    public enum News
    {
        /// <summary>With the books as they were found.</summary>
        Loaded,

        /// <summary>With the books as the backup file now has them.</summary>
        Saved,

        /// <summary>With its description.</summary>
        Fault,
    }

    /// <param name="spends">False ends once every paid order has been confirmed.</param>
    public void Run(string folder, bool spends)
    {
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Data = new WatchedFolder(folder, this),
            Content = ContentFolder.Shipped,
            Logger = log,
            TemplateSources = [typeof(GameEntry).Assembly],
        };
        var worker = new BackgroundWorker();
        using var online = new OnlineServices(host, new(), worker);
        using var world = new World(host);
        LogIn();
        if (InventoryManager.Instance.GetCurrencyCount(CurrencyType.Coin) < Books.Fortune / 2) Endow();
        StepUntil(() => !LoadSceneManager.Instance.IsLoading);

        var openId = TapTapManager.Instance.CurUserOpenId;
        if (!spends) StepUntil(() => worker.Run(() => online.Embedded!.Database.PaidOrders(openId)).Result.Count == 0);
        var books = Books.Now();
        if (books != books.Recalculated()) Tell(News.Fault, $"A deal is half done: {books} should be {books.Recalculated()}.");
        Tell(News.Loaded, books);

        for (isSpending = spends; isSpending; Step()) Spend();
        world.Quit();
    }

    private static void Tell(News news, object content) => Console.WriteLine($"{news} {JsonSerializer.Serialize(content)}");

    private static void Endow()
    {
        CommonDataManager.Instance.RecordOpenQuestion();
        GuideManager.Instance.PassGuideId(GuideType.RandomChestEquipAndCombine);
        NoticeManager.Instance.HasNotice = true;
        while (HeroTraining.NextStarCost(Books.Hero) > 0) HeroManager.Instance.UpgradeHeroStar(Books.Hero.id);

        // At the top level, no level's reward can upset the books.
        PlayerExpManager.Instance.AddPlayerExp(Books.Fortune);
        PlayerExpManager.Instance.DrawPlayerExpReward();
        var inventory = InventoryManager.Instance;
        foreach (var type in (CurrencyType[])[CurrencyType.Diamond, CurrencyType.Coin, CurrencyType.Fragment])
            inventory.AddCurrencyCount(type, Books.Fortune - inventory.GetCurrencyCount(type));
    }

    private static void Spend()
    {
        foreach (var panel in UIManager.Instance.OpenPanels.Where(panel => panel is UIGetProp or UITenDraw).ToList())
            panel.CloseUI();
        Press("确认支付");

        // Often enough it rests for long enough that the cloud catches up.
        switch (Random.Shared.Next(24))
        {
            case 0:
                ShopManager.Instance.BuyItem(Books.WickRow);
                break;
            case 1:
                ShopManager.Instance.BuyItem(Books.ChestRow);
                break;
            case 2 or 3:
                ShopManager.Instance.BuyItem(Books.TopUpRow);
                break;
            case 4 or 5:
                HeroTraining.UpgradeRoleLv(Books.Hero);
                break;
        }
    }

    private static void Press(params string[] captions)
    {
        var label = World.Current.Root.GetAllInChildren<Label>().Find(label => captions.Contains(label.PlainText));
        if (label == null
            || Pointer.HitAt(label.Node.WorldRect.Center)?.GetInParents<Button>() != label.Node.GetInParents<Button>()) return;
        HostInput.PointerDown(label.Node.WorldRect.Center);
        HostInput.PointerUp(label.Node.WorldRect.Center);
    }

    private void LogIn()
    {
        Prefs.SetInt(UIPrivacyAgreement.AgreePrivacy, 1);
        Scenes.LoadNow(LaunchScene.Key);
        StepUntil(() =>
        {
            Press("开始游戏", "登录游戏");
            return ConfigManager.IsInstance && ConfigManager.Instance.IsLoaded;
        });
    }

    private void StepUntil(Func<bool> condition)
    {
        while (!condition()) Step();
    }

    private void Step()
    {
        if (parentGone.IsCompleted) Environment.Exit(1);
        Thread.Sleep(Math.Max(0, 16 - (int)frame.ElapsedMilliseconds));
        var seconds = (float)frame.Elapsed.TotalSeconds;
        frame.Restart();
        World.Current.Step(seconds);
        foreach (var error in log.Errors) Tell(News.Fault, error);
        log.Errors.Clear();
    }

    private sealed class WatchedFolder(string root, Spender spender) : DataFolder(root)
    {
        public override void Write(string name, string text)
        {
            base.Write(name, text);
            if (spender.isSpending && name == DataStoreManager.LocalBackupDataStoreKey) Tell(News.Saved, Books.Now());
        }
    }
}
