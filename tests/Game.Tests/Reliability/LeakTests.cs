using System.Reflection;
using Xunit.Abstractions;

namespace Lanternfall.Game.Tests.Reliability;

public sealed class LeakTests(ITestOutputHelper output)
{
    /// <summary>For the log's lines, and the templates of skills that are picked for the first time.</summary>
    private const long MemorySlack = 1 << 20;

    [Fact]
    public void After_twenty_battles_the_lobby_holds_what_it_held_after_the_second()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // Progress would add to the lobby for good reason.
            PlayerExpManager.Instance.AddPlayerExp(100_000_000);
            PlayerExpManager.Instance.DrawPlayerExpReward();
            TypicalAccount.At(301, isMapCopy: false).Grant();
        });
        List<WeakReference> fields = [];
        var lobbies = Enumerable.Range(1, 20).Select(battle =>
        {
            fields.Add(Fight(game, wins: battle % 2 == 0));
            var lobby = (Counts: Census(), Memory: GC.GetTotalMemory(forceFullCollection: true));
            output.WriteLine($"After battle {battle}: {lobby}");
            return lobby;
        }).ToList();

        Assert.Equal(lobbies[1].Counts, lobbies[^1].Counts);
        Assert.InRange(lobbies[^1].Memory - lobbies[1].Memory, long.MinValue, MemorySlack);
        Assert.DoesNotContain(fields[..^1], field => field.IsAlive);
    }

    /// <summary>Most of a minute, with level-ups and a chest, and back to a lobby without pop-ups.</summary>
    private static WeakReference Fight(TestGame game, bool wins)
    {
        game.ChooseBattle();
        BattleEntry.Start(game.Battle.Stage!, HeroManager.FirstHeroId);
        var bot = new BattleBot(game);
        bot.PlayUntil(() => game.Battle.BattleTime >= 20 && game.Battle.IsInPlay);
        game.Drop("23", game.Hero.Node.Position);
        bot.PlayUntil(() => game.Battle.BattleTime >= 45 && game.Battle.IsInPlay);
        var field = new WeakReference(game.Field);
        if (wins) game.Battle.RecordKillFinalBoss();
        game.Battle.EndBattleNow();
        bot.ReturnToLobby();

        game.Run(1);
        while (UIManager.Instance.OpenPanels.FirstOrDefault(panel => panel.Node.Parent == UIManager.Instance.Node) is { } popUp)
        {
            popUp.CloseUI();
            game.Run(1);
        }
        game.Run(5);
        return field;
    }

    private static (int Nodes, int Components, int Listeners) Census()
    {
        var listeners =
            from holder in (Type[])[typeof(LobbyEvent), typeof(BattleEvent), typeof(JoystickEvent), typeof(PlatformShareManager)]
            from field in holder.GetFields(BindingFlags.Public | BindingFlags.Static)
            where field.FieldType.IsAssignableTo(typeof(CustomEventBase))
            select (int)((dynamic)field.GetValue(null)!).ListenerCount;
        var nodes = Under(World.Current.Root).ToList();
        return (nodes.Count, nodes.Sum(node => node.Components.Length), listeners.Sum());
    }

    // The voices are a pool, as large as the loudest moment so far.
    private static IEnumerable<Node> Under(Node node) =>
        node.Children.Where(child => child.Get<AudioSource>() == null).SelectMany(Under).Append(node);
}
