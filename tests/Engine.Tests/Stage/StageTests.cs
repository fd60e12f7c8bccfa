/*
 * Checks what the stage draws: sorting, placement, culling, tiling, widgets, the camera and
 * captures. The tests spawn pictures named by single letters, draw the stage, and read the quads
 * back either as a string of those letters or as rectangles on the canvas. The canvas is 720 by
 * 1280 and the view 9 by 16 units, so a unit is 80 pixels, and canvas y grows upwards.
 */
namespace Lanternfall.Engine.Tests;

public sealed class StageTests : EngineTest
{
    private readonly Camera camera;

    // Each picture is one unit wide and two high, and stands on its origin a quarter of the way across.
    public StageTests() : base(new()
    {
        Content = "abcdefg".Aggregate(new PatchedContent(),
            (files, key) => files.WithFile($"art/{key}.svg", """<svg viewBox="-20 -160 80 160"/>""")),
    }) => camera = Node.Spawn("camera").Add<Camera>();

    [Fact]
    public void Things_sort_by_layer_then_order_then_height()
    {
        // The pictures are spawned from front to back, so only sorting can yield the alphabet.
        // Within a layer, a lower thing is drawn later and so in front.
        Spawn(Stage.Sprite("g").InLayer(SortingLayer.Effects).At(0, 5));
        Spawn(Stage.Sprite("f").At(0, -2));
        Spawn(Stage.Sprite("e").At(0, -1));
        Spawn(Stage.Sprite("d").At(0, 1));
        var walker = Spawn(Stage.Sprite("c").At(0, 2));
        Spawn(Stage.Sprite("b").InLayer(SortingLayer.Ground).At(0, 3));
        Spawn(Stage.Sprite("a").InLayer(SortingLayer.Ground, -1).At(0, -3));
        Assert.Equal("abcdefg", Seen());
        walker.At(0, 0);
        Assert.Equal("abdcefg", Seen());
    }

    [Fact]
    public void A_group_stays_together_in_its_own_order_and_tints_its_members()
    {
        var shadow = Stage.Sprite("c").At(0, -3);
        // The group sorts as one thing at height 0, between b and e, so c comes before d although
        // c is the lower. The member with a layer of its own leaves the group: it is drawn first
        // and keeps its full alpha.
        var creature = Spawn(Stage.Group(SortingLayer.Figures,
            shadow, Stage.Sprite("d").At(0, 3), Stage.Sprite("a").InLayer(SortingLayer.Floor)));
        Spawn(Stage.Sprite("b").At(0, 1));
        Spawn(Stage.Sprite("e").At(0, -1));
        shadow.SetActive(false);
        Assert.Equal("abde", Seen());
        shadow.SetActive(true);
        creature.Color = Color.White.WithAlpha(0.5f);
        Assert.Equal("abcde", Seen());
        Assert.Equal([1, 1, 0.5f, 0.5f, 1], Draw().Select(quad => quad.Top.A));
    }

    [Fact]
    public void At_one_height_things_keep_the_order_in_which_they_began_to_run()
    {
        var sprites = "abcdef".Select(key => Spawn(Stage.Sprite(key.ToString()).At(0, 1))).ToArray();
        Assert.Equal("abcdef", Seen());

        // Off and on again before a frame keeps its place; off for a frame comes back last.
        sprites[1].SetActive(false);
        sprites[1].SetActive(true);
        foreach (var gone in new[] { 0, 2, 4 }) sprites[gone].SetActive(false);
        Assert.Equal("bdf", Seen());
        // Both sprites missed a frame, so they queue up behind the others in the order of their
        // return, c before a.
        sprites[2].SetActive(true);
        sprites[0].SetActive(true);
        sprites[5].Node.Destroy();
        Assert.Equal("bdca", Seen());
    }

    [Fact]
    public void A_sprite_stands_on_its_origin_flips_about_it_and_is_culled_by_what_it_covers()
    {
        var sprite = Spawn(Stage.Sprite("a").At(1, 2));
        Assert.Equal(new(420, 800, 80, 160), Covered(Draw().Single()));
        sprite.FlipX = true;
        Assert.Equal(new(380, 800, 80, 160), Covered(Draw().Single()));
        // The view ends at x 4.5. Flipped, the picture covers 4.25 to 5.25 and is seen; unflipped
        // it covers 4.75 to 5.75 and is not, though its origin is outside both times.
        sprite.At(5, 0);
        Assert.Equal("a", Seen());
        sprite.FlipX = false;
        Assert.Equal("", Seen());
    }

    [Fact]
    public void Only_the_tiles_in_view_are_drawn_and_the_last_is_cut_to_size()
    {
        // The strip runs from -1000 to 0.5. The view starts at -4.5, so tiles from -5 up to 0 are
        // needed, which makes six, and the last is half a unit wide.
        Spawn(Stage.Tiles("a", 1000.5f, 2).At(-1000, 0)).Pivot = Vector2.Zero;
        var quads = Draw();
        Assert.Equal(6, quads.Length);
        Assert.Equal((new Rect(360, 640, 40, 160), new Rect(0, 0, 0.5f, 1)), (Covered(quads[^1]), quads[^1].Source));
    }

    [Fact]
    public void Widgets_on_the_stage_keep_their_pixel_size_and_move_with_the_world()
    {
        // The widgets are one unit right of the camera, so their centre is at 360 + 80 and 640 +
        // 10 pixels.
        Spawn(Stage.Widgets(new Node().Add(new Image { Sprite = Sprite.Of("b") }).Sized(100, 20).At(0, 10)).At(21, 0));
        Spawn(Stage.Sprite("a").At(20, -1));
        camera.At(20, 0);
        Assert.Equal("ab", Seen());
        var covered = Covered(Draw()[1]);
        AssertNear(new(440, 650), covered.Center, 0.01f);
        AssertNear(new(100, 20), covered.Size, 0.01f);
    }

    [Fact]
    public void The_camera_starts_on_its_target_trails_it_and_obeys_its_clamp()
    {
        var hero = camera.Target = Node.Spawn("hero").At(50, 0);
        world.Step();
        Assert.Equal(new(45.5f, -8, 9, 16), camera.View);

        hero.At(60, 10);
        camera.Node.Add<Ceiling>();
        world.Step();
        Assert.InRange(camera.Node.Position.X, 50.1f, 59);
        camera.Snap();
        // The clamp holds the view's top at 10, and half the view is 8 high, so the camera stops
        // at y 2 and the hero is on the canvas's upper edge.
        Assert.Equal(new(60, 2), camera.Node.Position);
        Assert.Equal(new(360, 1280), camera.ToCanvas(hero.Position));
        Assert.Equal(hero.Position, camera.ToWorld(new(360, 1280)));
    }

    [Fact]
    public void A_capture_keeps_the_stage_as_it_was()
    {
        var (texture, sprite) = (new RenderTexture(720, 1280), Spawn(Stage.Sprite("a")));
        camera.Background = Color.Black;
        camera.Capture(texture);
        sprite.Node.Destroy();
        // Only the background is left on the live stage, while the texture still holds the
        // background and the sprite.
        Assert.Single(Draw());
        Assert.Equal([Sprite.White, sprite.Sprite], texture.Contents.Quads.ToArray().Select(quad => quad.Picture));
    }

    [Fact]
    public void Grid_cells_round_down_on_both_sides_of_the_origin()
    {
        var grid = Node.Spawn("").At(1, 0).Add(new TileGrid { CellSize = 0.5f });
        // In the grid's own space x is -0.1, or -0.2 cells, which must become -1. Cutting off the
        // fraction would give 0.
        Assert.Equal(new(-1, 2), grid.WorldToCell(new(0.9f, 1)));
        Assert.Equal(new(0.5f, 1), grid.CellToWorld(new(-1, 2)));
    }

    private static Rect Covered(Quad quad) => Rect.Unit.Transformed(quad.Placement);

    /// <summary>
    /// Relies on a picture's text being its key.
    /// </summary>
    private string Seen() => string.Concat(Draw().Select(quad => quad.Picture));

    private sealed class Ceiling : Component, ICameraClamp
    {
        public Vector2 Clamp(Vector2 position, Camera camera) =>
            position with { Y = MathF.Min(position.Y, 10 - camera.ViewSize.Y / 2) };
    }
}
