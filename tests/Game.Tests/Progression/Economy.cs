/*
 * Builds games with small replacement tables so that the progression tests can state their results
 * as simple sums. Start writes the tables into the content, optionally sets the local start time,
 * and returns a loaded game. The remaining helpers read balances and task progress from the
 * running managers, move the clock, add a month card or put a widget on the screen, so they need a
 * game started first.
 */
namespace Lanternfall.Game.Tests.Progression;

/// <summary>Small tables with round figures, which hold across restarts.</summary>
internal static class Economy
{
    private const string NoRows = "[]";

    public static InventoryManager Inventory => InventoryManager.Instance;
    public static TaskManager Tasks => TaskManager.Instance;

    /// <summary>
    /// Tasks and boxes are JSON arrays and default to empty tables; a null time keeps the default
    /// start. Despite its name, perMinuteRecovery holds minutes per energy point: with 6, twenty
    /// minutes give three points and leave four minutes to the next.
    /// </summary>
    public static TestGame Start(string tasks = NoRows, string boxes = NoRows, string? at = null)
    {
        var setup = new WorldSetup
        {
            Content = new PatchedContent()
                .WithTable<TaskConfig>(tasks)
                .WithTable<TaskActiveRewardConfig>(boxes)
                .WithTable<CurrencyConfig>("""{"initCurrency": [{"type": "Diamond", "count": 60}]}""")
                .WithTable<ChapterLevelCommonConfig>("""{"energyCost": 5, "mapCopyFreeCount": 2}""")
                .WithTable<EnergyCommonConfig>("""
                    {"maxEnergy": 30, "perMinuteRecovery": 6, "currencyAddEnergy": 15, "watchAdAddEnergy": 5,
                     "currencyAddEnergyCount": 2, "watchAdAddEnergyCount": 1, "addEnergyCost": {"type": "Diamond", "count": 50}}
                    """)
                .WithTable<IdleRewardCommonConfig>("""
                    {"rewardMaxHour": 12, "quickIdleRewardHour": 2, "canDrawMinMinute": 30,
                     "energyQuickIdleRewardCost": 20, "energyQuickIdleRewardCount": 2, "watchAdQuickIdleRewardCount": 1}
                    """)
                .WithTable<IdleRewardConfig>("""
                    [{"excelId": 0, "perHourReward": [{"type": "Coin", "count": 100}, {"type": "Fragment", "count": 3}],
                      "extraPerHourReward": [{"type": "GoldKey", "count": 0.5}]},
                     {"excelId": 1, "perHourReward": [{"type": "Coin", "count": 700}]}]
                    """),
        };
        return TestGame.Loaded(at == null ? setup : setup with { Start = Local(at) });
    }

    /// <summary>
    /// The fixed offset keeps midnight, and with it the daily reset, at the same instant whatever
    /// the time zone of the machine.
    /// </summary>
    public static DateTimeOffset Local(string time) => DateTimeOffset.Parse(time + " +08:00");

    /// <summary>A time under an hour as a timer shows it, cut to whole seconds.</summary>
    public static string Cut(TimeSpan time) => $"{time.Minutes:00}:{time.Seconds:00}";

    public static int Held(CurrencyType type) => Inventory.GetCurrencyCount(type);

    /// <summary>
    /// The id must be in the table given to Start, as a missing task would give null here.
    /// </summary>
    public static TaskData Progress(int id) => Tasks.GetTaskData($"{id}")!;

    /// <summary>
    /// Moves the clock in one jump; a negative number sets it back.
    /// </summary>
    public static void Pass(this TestGame game, int minutes) => game.Clock.Jump(TimeSpan.FromMinutes(minutes));

    /// <summary>
    /// Adds the card to the table before activating it, because activation goes by id. That id is
    /// fixed, so a second call in one game would add a second row under it.
    /// </summary>
    public static void ActivateMonthCard(this TestGame game, params (MonthCardAdditionType Type, float Amount)[] bonuses)
    {
        game.EditTable<MonthCardConfig>(table => table.dataList.Add(new()
        {
            id = "test",
            expirationDate = 30,
            additionList = [.. bonuses.Select(bonus => new MonthCardAdditionConfig { type = bonus.Type, param = bonus.Amount })],
        }));
        MonthCardManager.Instance.ActiveMonthCard("test");
    }

    /// <summary>Puts a widget on the screen.</summary>
    public static T Show<T>(T widget) where T : Component
    {
        // Being under the UI manager makes the widget part of the tree that taps and text searches
        // go through.
        widget.Node.SetParent(UIManager.Instance.Node);
        return widget;
    }
}
