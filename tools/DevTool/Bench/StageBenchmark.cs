/*
 * Measures a crowded stage twice, first drawing alone and then a whole frame of step and draw.
 * Both passes share the scene and the draw list, which are made before either is timed. Only the
 * second pass lets the walks advance.
 */
namespace Lanternfall.DevTool.Bench;

/// <summary>1,000 walking monsters with shadows and 2,000 pickups, all in view.</summary>
public sealed class StageBenchmark : IBenchmark
{
    public string Name => "stage";

    public IEnumerable<Figure> Run()
    {
        using var world = new HeadlessWorld();
        Node.Spawn("Camera").Add<Camera>();
        var walk = Assets.Get<AnimationSet>("monsters/slime")!;
        Scatter(2000, () => Stage.Sprite("pickups/gem-small").InLayer(SortingLayer.Pickups));
        Scatter(1000, () =>
        {
            // The body is made inside the delegate, so that each walk drives the sprite of its own
            // group; one made outside would be shared by every build.
            var body = Stage.Sprite();
            return Stage.Group(SortingLayer.Figures, Stage.Sprite("pickups/coin"), body).Animated(walk.Walk(body));
        });

        var list = new DrawList();
        var draw = FrameCost.Of(() => world.World.Draw(list));
        var frame = FrameCost.Of(() =>
        {
            world.World.Step(HeadlessWorld.FrameSeconds);
            world.World.Draw(list);
        });
        return
        [
            new("stage_draw_ms", draw.MedianMs, Limit: 1),
            new("stage_frame_ms", frame.MedianMs),
            new("stage_frame_bytes", frame.Bytes, Limit: 0),
        ];
    }

    private static void Scatter(int count, Func<SceneItem> build)
    {
        var template = new Template("Piece", build);
        // The ranges keep the pieces within 4.5 across and 8 up or down of the centre; wider ones
        // could put some out of view and lessen the drawing.
        for (var i = 0; i < count; i++) template.Instantiate(null, new(Rng.Range(-4.5f, 4.5f), Rng.Range(-8f, 8f)));
    }
}
