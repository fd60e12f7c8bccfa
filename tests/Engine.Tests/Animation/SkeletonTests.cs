/*
 * Checks skeleton figures by the quads they draw: how bones move, how skins swap pieces, and what
 * ghosts and flashes add. The constructor loads a small doll from patched-in SVG text, and the
 * tests play an animation, run the world and compare placements from Draw. A placement maps the
 * unit square of a picture to where it is drawn.
 */
namespace Lanternfall.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    private readonly SkeletonRenderer figure;

    public SkeletonTests() : base(new() { Content = Files })
    {
        Node.Spawn("camera").Add<Camera>();
        figure = Node.Spawn("figure").Add<SkeletonRenderer>();
        figure.Skeleton.Load(Assets.Get<SkeletonData>("doll"));
    }

    /// <summary>
    /// The doll's groups are drawn in the order written, so Draw gives the arm at 0, the body at 1
    /// and the lantern at 2, although the arm's parent comes after it. Reordering them breaks the
    /// indices used in the tests.
    /// </summary>
    private static ContentFolder Files => new PatchedContent()
        .WithFile("art/doll.svg", """
            <svg viewBox="-50 -100 100 100">
              <g id="arm-front" data-pivot="10 -40" data-parent="body"/>
              <g id="body" data-pivot="0 -20"/>
              <g id="lantern" data-pivot="30 -50" data-parent="arm-front"/>
              <g id="red-lantern" data-skin="feast" data-bone="lantern"/>
            </svg>
            """)
        .WithFile("art/knot.svg", """<svg viewBox="0 0 9 9"><g id="a" data-pivot="0 0" data-parent="a"/></svg>""");

    [Fact]
    public void A_bone_swings_but_stays_joined_to_its_parent()
    {
        figure.Skeleton.Play(Skeleton.Walk, loop: true);
        // The lantern's pivot as a fraction of the view box: (30 + 50) / 100 = 0.8 and (-50 + 100)
        // / 100 = 0.5.
        var hand = new Vector2(0.8f, 0.5f);
        HashSet<Vector2> places = [];
        for (var i = 0; i < 10; i++)
        {
            world.Step(7);
            var (arm, lantern) = (Draw()[0].Placement, Draw()[2].Placement);
            // The joint must land on one spot through both placements, while the placements
            // themselves differ because the lantern also turns about it.
            AssertNear(Vector2.Transform(hand, arm), Vector2.Transform(hand, lantern));
            Assert.NotEqual(arm, lantern);
            places.Add(Vector2.Transform(hand, arm));
        }
        Assert.Equal(10, places.Count);
    }

    [Fact]
    public void The_dead_fall_over_and_lie_still()
    {
        figure.Skeleton.Play(Skeleton.Dead, loop: false);
        world.Run(1);
        var lying = Draw()[1].Placement;
        world.Run(0.3f);
        Assert.Equal(lying, Draw()[1].Placement);
        // The matrix's first row is the direction of the picture's x axis, so about a quarter turn
        // means the figure lies on its side.
        Assert.InRange(new Vector2(lying.M11, lying.M12).Angle, 70, 100);
    }

    [Fact]
    public void A_skin_replaces_only_its_own_pieces()
    {
        var data = figure.Skeleton.Data!;
        Assert.Equal(["default", "feast"], data.Skins);
        figure.Skeleton.Load(data, "feast");
        // The feast piece names the lantern as its bone and takes its place; the other two stay.
        Assert.Equal(["arm-front", "body", "red-lantern"], Draw().Select(quad => ((Sprite)quad.Picture).Group));
    }

    [Fact]
    public void In_the_interface_a_figure_stands_on_its_lower_edge_and_breathes_while_time_stands_still()
    {
        var image = Node.Spawn("image", Node.Spawn("canvas").Add<Canvas>()).Sized(100, 280).Add<SkeletonImage>();
        image.Skeleton.Load(figure.Skeleton.Data);
        // Without this the world figure's quads would be drawn as well, and index 1 might not be
        // the image's body.
        figure.SetActive(false);
        var body = Draw()[1].Placement;
        AssertNear(new(360, 500), Vector2.Transform(new(0.5f, 0), body), within: 2);
        // The middles of the upper and lower edge lie at 500 and 700, so the body is drawn 200
        // high in a node of 280.
        AssertNear(new(360, 700), Vector2.Transform(new(0.5f, 1), body), within: 4);

        Time.Scale = 0;
        world.Run(0.3f);
        Assert.NotEqual(body, Draw()[1].Placement);
    }

    [Fact]
    public void A_bone_that_hangs_from_itself_is_refused()
    {
        Assert.Null(Assets.Get<SkeletonData>("knot"));
        world.ExpectError("hangs from itself");
    }

    [Fact]
    public void Ghosts_stay_behind_a_moving_figure_and_like_its_flash_soon_fade()
    {
        figure.With(new GhostTrail(figure) { Color = new(0, 1, 0) }).Node.TweenMove(new(2, 0), 0.5f).Eased(Ease.Linear);
        world.Run(0.5f);
        figure.Node.Add<HurtFlash>().Flash();
        // Ghosts are drawn before the figure, so the first quad is a ghost and the last is the
        // figure's own lantern.
        var (ghost, lantern) = (Draw()[0], Draw()[^1]);
        Assert.Equal((0, 1, SpriteLook.Flash), (ghost.Top.R, ghost.Top.G, lantern.Look));
        Assert.True(ghost.Placement.M31 < lantern.Placement.M31 - 40);
        world.Run(0.5f);
        // Three quads are just the doll's own pieces: the ghosts are gone and the flash is over.
        Assert.Equal([SpriteLook.Plain, SpriteLook.Plain, SpriteLook.Plain], Draw().Select(quad => quad.Look));
    }
}
