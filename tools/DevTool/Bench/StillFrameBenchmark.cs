/*
 * Measures what a frame costs when the picture stays the same. Run builds a tiled stage, a dialog
 * and two pending pieces of work, then steps and draws them unchanged. Time has no budget here,
 * but allocation has one of zero.
 */
namespace Lanternfall.DevTool.Bench;

/// <summary>A frame in which nothing changes: a full dialog over a stage, with a task and a call that are waiting.</summary>
public sealed class StillFrameBenchmark : IBenchmark
{
    public string Name => "still";

    public IEnumerable<Figure> Run()
    {
        using var world = new HeadlessWorld();
        var camera = Node.Spawn("Camera").Holding(Stage.Tiles("maps/forest/ground", 20, 20), Stage.Widgets(Kit.Number("128")))
            .Add<Camera>();
        // The call has to stay pending through the 600 warm-up and 600 counted frames; if it came
        // due, a frame would no longer be still.
        camera.After(1000, camera.Snap);
        camera.Run(WaitForEver());

        var items = Enumerable.Range(0, 60).Select(count => Kit.ItemFrame(icon: "icons/currency/coin", count: $"{count}"));
        Node.Spawn("Canvas").Add<Canvas>().Holding(Kit.Dialog("背包", null,
            Kit.Tabs(_ => { }, "装备", "材料"),
            Kit.GridList(4, 12, items).Sized(540, 500),
            Kit.Bar(400, value: 0.5f),
            Kit.Button("确认")));

        var list = new DrawList();
        var cost = FrameCost.Of(() =>
        {
            world.World.Step(HeadlessWorld.FrameSeconds);
            world.World.Draw(list);
        });
        return [new("still_frame_ms", cost.MedianMs), new("still_frame_bytes", cost.Bytes, Limit: 0)];
    }

    /// <summary>
    /// It is resumed and yields again without end, so the cost of a waiting task stays in the
    /// figures.
    /// </summary>
    private static IEnumerator<Wait> WaitForEver()
    {
        while (true) yield return Wait.NextFrame;
    }
}
