/*
 * Walks the hero over maps of differing shape and checks the ground, walls, loot and arenas that
 * MapManager lays around him, and the fading of scenery in front of him. Most tests start from
 * OnMap, which puts the wanted map into the level's row before the battle is built. They then set
 * the hero's position directly and step the game, since chunks are made and dropped as frames
 * pass. Results are read from the scene tree and, for fading, from the drawn quads.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class MapTests
{
    private static MapManager Map => MapManager.Instance;

    /// <summary>
    /// Searches the scene anew at each reading, so a test that needs the chunks of an earlier
    /// moment has to keep the list.
    /// </summary>
    private static List<MapItem> Chunks => Scenes.Root.GetAllInChildren<MapItem>();

    [Theory]
    [InlineData("snow")]
    [InlineData("marsh-wide")]
    [InlineData("desert-tall")]
    [InlineData("forge-box")]
    public void Wherever_the_hero_walks_the_view_has_ground_and_every_edge_in_it_has_its_wall(string mapId)
    {
        using var game = OnMap(mapId);
        var map = Map.LevelMapConfig!;
        // Chunks placed by rule are known by the end of their names. They are kept apart because
        // they outlast the hero's leaving, while the others come and go with him.
        var placedByRule = Chunks.Where(chunk => chunk.Node.Name.EndsWith("camp") || chunk.Node.Name.EndsWith("cache")).ToList();
        Assert.Equal(map.ruleMapList.Count, placedByRule.Count);

        // One heading covers 20 × 12 × 0.08 = 19.2 units. The repeated headings carry him far
        // enough to meet the borders and to come back over ground he has left.
        foreach (var heading in (float[])[90, 0, 0, 270, 270, 180, 180, 180, 90, 45])
        {
            for (var step = 0; step < 20; step++)
            {
                for (var frame = 0; frame < 12; frame++)
                {
                    game.Hero.Node.Position += 0.08f * Maths.Direction(heading);
                    game.Step();
                }
                var view = Camera.Main!.View;
                // If the cells under all four corners have a chunk, no gap shows at the edge of
                // the view.
                foreach (var corner in (Vector2[])[view.Min, view.Max, new(view.Left, view.Top), new(view.Right, view.Bottom)])
                {
                    Assert.Contains(Chunks, chunk => chunk.CurCell == Map.GetMapCell(corner));
                    // A corner lying past maxY by more than the tolerance of 0.3 looks over the
                    // border, so a wall piece has to stand there. On a map bounded both ways the
                    // two checks apply together.
                    if (map.onlyHorizontal && MathF.Abs(corner.Y) > map.maxY + 0.3f)
                        AssertWall(corner.Y > 0 ? "top" : "bottom", corner, axis: 0);
                    if (map.onlyVertical && MathF.Abs(corner.X) > map.maxX + 0.3f)
                        AssertWall(corner.X > 0 ? "right" : "left", corner, axis: 1);
                }
                // With a view 16 high, the lower limit on Top is a limit on the bottom edge: Top
                // >= 16 - cameraMaxY means Bottom >= -cameraMaxY. The same holds below for a width
                // of 9.
                if (map.onlyHorizontal) Assert.InRange(view.Top, 16 - map.cameraMaxY - 0.01f, map.cameraMaxY + 0.01f);
                if (map.onlyVertical) Assert.InRange(view.Right, 9 - map.cameraMaxX - 0.01f, map.cameraMaxX + 0.01f);
                // At most a block of 3 × 3 may exist besides the placed ones, which proves that
                // chunks left behind are dropped.
                Assert.InRange(Chunks.Count - placedByRule.Count, 1, 9);
            }
        }
        Assert.DoesNotContain(placedByRule, chunk => chunk.IsDestroyed);

        // A wall piece reaches from its position one ChunkSize along the axis, so the point must
        // lie between 0 and ChunkSize beyond it.
        void AssertWall(string side, Vector2 point, int axis) => Assert.Contains(game.Field.entityLayer.Children,
            piece => piece.Name.EndsWith(side) && point[axis] - piece.Position[axis] is >= 0 and <= MapTemplates.ChunkSize);
    }

    [Fact]
    public void A_dropped_chunk_takes_its_gems_but_leaves_its_loot_for_the_magnet()
    {
        using var game = TestGame.InEmptyBattle(prepare: game =>
            game.EditRow<BattleRandomItemConfig>("wild",
                list => list.randomItemElementList = [new() { battleItemId = "13", weight = 1 }]));
        var home = Chunks;
        // The copy is needed because BattleItems changes as the hero moves and the magnet pulls.
        var loot = Map.BattleItems.ToList();
        var gem = game.Drop("1", new(5, 5));
        Assert.NotEmpty(loot);

        game.Hero.Node.Position = new(120, 0);
        game.Run(seconds: 0.2f);
        Assert.All(home, chunk => Assert.True(chunk.IsDestroyed && chunk.objTransform.IsDestroyed));
        Assert.True(gem.IsDestroyed);
        Assert.DoesNotContain(loot, item => item.IsDestroyed);

        // Reckoned before the magnet, which empties BattleItems at once while the value arrives
        // over the following seconds. It includes the loot of chunks newly made around the hero.
        var worth =
            game.Battle.CurrencyCountMap.GetValueOrDefault(CurrencyType.Fragment) + Map.BattleItems.Sum(item => item.ItemValue);
        Map.MagnetForBattleItems();
        Assert.Empty(Map.BattleItems);
        game.Run(seconds: 5);
        Assert.Equal(worth, game.Battle.CurrencyCountMap[CurrencyType.Fragment]);
    }

    [Fact]
    public void A_door_far_from_home_leads_to_the_arena_each_time_and_spares_only_the_final_boss()
    {
        using var game = OnMap("forest");
        var finalBoss = game.Spawn(game.Battle.LevelData.LevelConfig.finalBossId, new(0, 30), atkRatio: 0);

        // The second time the arena's template has loaded, and is made inside the call.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Hero.Node.Position = new(100, 0);
            var slime = game.Spawn("101", new(100, 6));
            // The door is dropped right on the hero, so he takes it without walking.
            game.Drop("32", game.Hero.Node.Position);
            game.Run(seconds: 0.5f);
            Assert.True(UIManager.Instance.HasUI(UIBlack.Key));
            Assert.Equal(Vector2.Zero, game.Field.CameraBound.Center);
            game.Run(seconds: 1);

            Assert.False(UIManager.Instance.HasUI(UIBlack.Key));
            Assert.Equal("maps/forest/arena", Chunks.Single(chunk => chunk.CurCell == default).Node.Name);
            Assert.True(slime.IsDestroyed);
            // The second visit expects a single 303 again, so the boss of the first visit has to
            // go as the slime does.
            Assert.Equal([finalBoss.monsterConfig.id, "303"], game.Field.Enemies.Select(enemy => enemy.monsterConfig.id));
        }
    }

    [Fact]
    public void An_arena_wins_over_a_chunk_that_is_still_loading()
    {
        using var game = TestGame.Loaded();
        game.ChooseBattle();
        Scenes.LoadNow("BattleScene");

        Map.InitLevelConfig("snow");
        // Called before any frame has passed since InitLevelConfig, so the first chunk is still on
        // its way. The two steps then let it arrive, and Single would fail if it were placed
        // beside the arena.
        Map.CreateBossMap("arena");
        game.Step(2);

        Assert.Equal("maps/snow/arena", Chunks.Single(chunk => chunk.CurCell == default).Node.Name);
    }

    [Fact]
    public void What_stands_in_front_of_the_hero_fades_while_it_covers_him()
    {
        using var game = OnMap("forest");
        game.Step();
        var camp = Chunks.Single(chunk => chunk.CurCell == default).Node.Position;
        var tree = game.Field.Node.GetAllInChildren<CoverFade>()
            .MinBy(each => Vector2.Distance(each.Node.Position, camp + new Vector2(-3.4f, 3.6f)))!.Node.Get<SpriteRenderer>()!;

        // Beside it, his lantern a little clear of its picture's edge, he is not covered at all.
        var beside = tree.Bounds.Transformed(tree.Node.LocalToWorld).Right - tree.Node.Position.X + 1.2f;
        // A positive Y puts him behind the tree's foot. He is thus behind and covered, then in
        // front, then behind but off to the side; only the first makes the tree see-through.
        foreach (var (offset, drawn) in (ValueTuple<Vector2, float>[])
            [(new(0, 0.7f), CoverFade.SeenThrough), (new(0, -1.2f), 1), (new(beside, 0.7f), 1)])
        {
            game.Hero.Node.Position = tree.Node.Position + offset;
            game.Run(0.5f);
            var list = new DrawList();
            game.World.Draw(list);
            var quads = list.Quads.ToArray();
            var hero = Array.FindIndex(quads, quad => quad.Picture is Sprite { Key: var key } && key.StartsWith("heroes/"));
            var figure = Drawn(quads, tree);
            // A later quad is painted over an earlier one, so a greater index means that the tree
            // is in front of the hero.
            Assert.Equal((offset.Y > 0, drawn), (figure > hero, quads[figure].Top.A));
        }
    }

    [Fact]
    public void An_obstacle_covers_its_rectangle_whatever_the_sign_of_its_size()
    {
        using var world = new HeadlessWorld();
        var obstacle = Node.Spawn("Rock").At(10, 0).Add(new StaticEntity { size = new(-2, 4), center = new(1, 0) });

        // The centre lies at 10 + 1 = 11 and the width counts as 2, so the rectangle runs from 10
        // to 12 across and from -2 to 2 upwards.
        Assert.Equal(new Rect(10, -2, 2, 4), obstacle.WorldRect);
    }

    /// <summary>The index of the quad that shows a renderer's picture where it stands.</summary>
    private static int Drawn(Quad[] quads, SpriteRenderer renderer)
    {
        // Many trees may share one sprite, so the picture alone does not tell them apart. Quads
        // are placed on the canvas, hence the renderer's position is converted before the nearest
        // is chosen.
        var place = Camera.Main!.ToCanvas(renderer.Node.Position);
        return Array.IndexOf(quads, quads.Where(quad => quad.Picture == renderer.Sprite)
            .MinBy(quad => Vector2.Distance(Rect.Unit.Transformed(quad.Placement).Center, place)));
    }

    private static TestGame OnMap(string mapId)
    {
        var game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.EditTable<LevelConfig>(levels => levels.Get("1")!.mapConfig = mapId);
            game.EditTable<BattleItemConfig>(items => items.Get("23")!.type = BattleItemType.LuckyChicken);
        });
        game.Disarm();
        return game;
    }
}
