/*
 * Checks how items lying on the battle field reach the hero and what they do on arrival. Each test
 * opens an empty battle, drops items by id, sets them going through the field or by where the hero
 * stands, and lets simulated time run. The outcome is read back from the items, the hero, the
 * player's data or the map's item list.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class PickupTests
{
    [Fact]
    public void A_gem_flies_only_in_play_and_counts_once_when_it_arrives()
    {
        using var game = TestGame.InEmptyBattle();
        var gem = game.Drop("1", new(4, 0), value: 7);
        game.Field.GainBattleItem(gem);
        // A second claim on a gem already in flight must not pay again: the test ends with 7
        // points, not 14.
        game.Field.GainBattleItem(gem);
        game.Step(5);
        game.Battle.PauseBattle();
        var midway = gem.Node.Position;
        game.Run(seconds: 1);
        // Dropped at x = 4, the gem must have left but not arrived, or standing still through the
        // pause would prove nothing.
        Assert.InRange(midway.X, 1, 3.9f);
        Assert.Equal((midway, 0), (gem.Node.Position, game.Battle.PlayerData.exp));

        game.Battle.ResumeBattle();
        game.Run(seconds: 1);

        Assert.True(gem.IsDestroyed);
        Assert.Equal(7, game.Battle.PlayerData.exp);
    }

    [Fact]
    public void A_flight_takes_the_same_game_time_at_double_speed()
    {
        // A frame at double speed covers twice the game time, so the two measurements may differ
        // by a frame's worth.
        Assert.Equal(FlightSeconds(1), FlightSeconds(2), tolerance: 0.04);

        static double FlightSeconds(float speed)
        {
            using var game = TestGame.InEmptyBattle();
            var gem = game.Drop("1", new(0, 7));
            var start = Time.Game;
            Time.Scale = speed;
            game.Field.GainBattleItem(gem);
            game.RunUntil(() => gem.IsDestroyed);
            return Time.Game - start;
        }
    }

    [Fact]
    public void The_magnet_leaves_a_dumpling_which_heals_when_the_hero_walks_onto_it()
    {
        using var game = TestGame.InEmptyBattle();
        game.Hero.DecHp(game.Hero.Hp - 1);
        var (dumpling, gem) = (game.Drop("21", new(3, 0)), game.Drop("1", new(-3, 7)));
        game.Drop("25", Vector2.Zero);
        game.Run(seconds: 2);
        Assert.Equal((false, true), (dumpling.IsDrop, gem.IsDestroyed));

        game.Hero.Node.Position = new(3, 0);
        game.Run(seconds: 0.5f);

        // The hero was cut down to 1 health above, so with a maximum of 100 the dumpling would
        // leave him at 31.
        Assert.Equal(1 + Maths.Floor(0.3f * game.Hero.MaxHp), game.Hero.Hp);
    }

    [Fact]
    public void A_jar_leaves_a_pickup_worth_its_ratio_of_the_first_value_the_level_gives()
    {
        using var game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.EditRow<BattleRandomItemConfig>("jar",
                list => list.randomItemElementList = [new() { battleItemId = "12", weight = 1 }]);
            game.EditTable<BattleItemConfig>(items => items.Get("12")!.mapCreateSelfRatio = 2.5f);
            game.EditTable<ChapterLevelConfig>(stages => stages.Get("101")!.dropBaseValueList =
                [new() { id = "12", count = [2, 4] }, new() { id = "12", count = [100] }]);
        });
        game.ExpectError("second value");

        for (var i = 0; i < 40; i++) game.Field.GainBattleItem(game.Drop("26", new(3, 3)));
        game.Run(seconds: 1);

        // The first entry draws 2, 3 or 4, and times 2.5 that gives 5, 7.5 cut to 7, and 10; a
        // draw from the second would show as 250.
        Assert.Equal([5, 7, 10], MapManager.Instance.BattleItems.Select(item => item.ItemValue).Distinct().Order());
        Assert.All(MapManager.Instance.BattleItems, item => Assert.InRange(item.GetSqrtDistance(new(3, 3)), 0, 0.2501f));
    }
}
