/*
 * Plays battle after battle in one window and one game, so whatever the renderer fails to let go
 * of adds up. After each return to the lobby it notes the texture count, the atlas pages and the
 * process's working set. The samples keep their order, so held[1] belongs to the second battle and
 * held[^1] to the last.
 */
namespace Lanternfall.DevTool.Bench;

/// <summary>Twenty short battles in a row: what the renderer holds in the lobby after the second, and after the last.</summary>
public sealed class RepeatBenchmark : IBenchmark
{
    private const int Battles = 20, BattleSeconds = 20, FramesPerShown = 12;

    public string Name => "repeat";

    public IEnumerable<Figure> Run()
    {
        using var window = new BenchWindow();
        using var game = TestGame.InLobby(window.Setup(world =>
        {
            world.Step(HeadlessWorld.FrameSeconds);
            // The world steps on all frames, but only one in twelve is shown.
            if (Time.Frame % FramesPerShown == 0) window.Show(world);
        }));
        List<(int Textures, int Pages, double Mb)> held = [];
        while (held.Count < Battles)
        {
            game.ChooseBattle();
            LoadSceneManager.Instance.EnterBattleScene();
            var bot = new BattleBot(game);
            bot.PlayUntil(() => game.Battle.IsInPlay && game.Battle.RealBattleTime >= BattleSeconds);
            // PlayUntil stops in mid-battle, so the hero has to die before the bot can play on to
            // the end and return.
            game.Hero.KillSelf();
            bot.Play();
            bot.ReturnToLobby();
            game.Run(2);
            held.Add((window.Renderer.TextureCount, window.Renderer.AtlasPages, Environment.WorkingSet / 1e6));
        }
        return
        [
            new("textures_after_2", held[1].Textures),
            new("textures_after_20", held[^1].Textures, Limit: held[1].Textures),
            new("atlas_pages_after_2", held[1].Pages),
            new("atlas_pages_after_10", held[9].Pages),
            new("atlas_pages_after_20", held[^1].Pages),
            new("memory_after_2_mb", held[1].Mb),
            new("memory_after_20_mb", held[^1].Mb, Limit: 500),
        ];
    }
}
