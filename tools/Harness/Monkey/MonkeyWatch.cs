namespace Lanternfall.Harness;

/// <summary>What has to hold whatever the monkey does.</summary>
public sealed class MonkeyWatch
{
    /// <summary>How the game rightly reports a cloud that is out of order.</summary>
    private static readonly string[] CloudErrors =
        ["存储失败", "Sign Token 不存在", "Response Error INTERNAL", "responseErr,code = INTERNAL"];

    private readonly TestGame game;

    /// <param name="isCloudExcused">Whether a cloud error that comes now is the fault's, not the game's.</param>
    public MonkeyWatch(TestGame game, Func<bool> isCloudExcused)
    {
        this.game = game;
        game.Logged.Excuses = error => isCloudExcused() && CloudErrors.Any(error.StartsWith);
    }

    public static IEnumerable<string> AllPanels =>
        typeof(UIBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract)
            .Select(type => type.Name);

    /// <summary>Whether a battle is running, or the lobby's bottom bar takes taps.</summary>
    public bool IsHome => Scenes.Name switch
    {
        "BattleScene" => BattleScene.IsInstance && game.Battle.IsInPlay,
        "LobbyScene" => !LoadSceneManager.Instance.IsLoading && Pointer.Enabled
            && IsInReach(game.Lobby.bottomBtn[LobbyTabEnum.Role].Node),
        _ => false,
    };

    /// <summary>What is wrong now, if anything.</summary>
    public string? Fault() => game.Logged.Errors.FirstOrDefault()
        ?? Stocks().Where(stock => stock.Count < 0).Select(stock => $"The stock of {stock.Name} is {stock.Count}.")
            .FirstOrDefault();

    private static bool IsInReach(Node button) => Pointer.HitAt(button.WorldRect.Center)?.IsUnder(button) == true;

    private static IEnumerable<(object Name, int Count)> Stocks()
    {
        if (EnergyManager.IsInstance) yield return (CurrencyType.Energy, EnergyManager.Instance.GetCurEnergy());
        if (!InventoryManager.IsInstance) yield break;

        var inventory = InventoryManager.Instance;
        foreach (var type in Enum.GetValues<CurrencyType>()) yield return (type, inventory.GetCurrencyCount(type));
        foreach (var hero in InventoryUtils.GetAllHero())
            yield return ($"hero {hero}'s fragments or TP",
                Math.Min(inventory.GetFragmentCount(hero), inventory.GetTpCount(hero)));
    }
}
