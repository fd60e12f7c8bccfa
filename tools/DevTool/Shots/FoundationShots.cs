/*
 * Sets up scenes of the message, black, settings and loading screens and of a damaged save, where
 * each shot's function starts its own game, brings up one screen and returns the game in that
 * state.
 */
namespace Lanternfall.DevTool.Shots;

public sealed class FoundationShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Panel(UIMessage.Key, new UIMessage_UIData { msg = "确定要放弃这次冒险吗？", tip = "已经获得的战利品会保留", needAd = true }),
        Panel(UIMessageBox.Key, "金币不足"),
        new($"{UIMessageBox.Key}-damaged-record", setup =>
        {
            var game = TestGame.InLobby(setup);
            // A semicolon stands where JSON needs a colon, so this record can't be parsed when the
            // game restarts.
            game.Database.MergeRecords(game.Database.LastPlayer()!, [new("InventoryData", """{"firstInit";true}""")]);
            game.Restart();
            game.RunUntil(() => game.Sees("存档已损坏"));
            game.Run(0.3f);
            game.ExpectError("is damaged");
            return game;
        }),
        Panel(UIBlack.Key),
        Panel(UISet.Key),
        new("loading", setup =>
        {
            var game = TestGame.Loaded(setup);
            // Looked up with inactive nodes included, since it is switched on only afterwards.
            var screen = game.World.Root.GetInChildren<UILoading>(includeInactive: true)!;
            screen.SetActive(true);
            screen.SetProgress(0.62f);
            game.Step();
            return game;
        }),
    ];

    private static Shot Panel(string key, object? data = null) => new(key, setup =>
    {
        var game = TestGame.Loaded(setup);
        game.Open<UIBase>(key, data);
        return game;
    });
}
