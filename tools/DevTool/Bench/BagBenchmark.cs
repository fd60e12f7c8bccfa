/*
 * Times the role page in a lobby whose inventory was filled beforehand. The lobby runs first, then
 * the page is opened and timed, and only then is its list looked up and scrolled. The order
 * matters, since any earlier visit to the page would take the cost of a first one out of the
 * figures.
 */
using System.Diagnostics;

namespace Lanternfall.DevTool.Bench;

/// <summary>The role page with 500 pieces: the worst frame of its first visit, and the frames of a fast scroll.</summary>
public sealed class BagBenchmark : IBenchmark
{
    private const int Pieces = 500;

    public string Name => "bag";

    public IEnumerable<Figure> Run()
    {
        using var game = TestGame.InLobby(prepare: _ => FillBag());
        var list = new DrawList();
        void Frame()
        {
            game.World.Step(HeadlessWorld.FrameSeconds);
            game.World.Draw(list);
        }

        // No warm-up of the page itself: the player's first visit has none.
        FrameCost.Of(Frame, frames: 1, warmUp: 60);
        // The clock covers both the tab change and the frame after it. The next 60 frames are
        // timed apart, and their P99 is element 59 of 60, the slowest, so the larger of the two is
        // the worst frame.
        var start = Stopwatch.GetTimestamp();
        LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Role);
        Frame();
        var firstMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var opening = FrameCost.Of(Frame, frames: 60, warmUp: 0);

        var bag = Scenes.Root.GetInChildren<UIRoleEquip>()!.Node.GetInChildren<ScrollView>()!;
        var scrolling = FrameCost.Of(() =>
        {
            bag.Offset = new(0, (bag.Offset.Y + 60) % bag.MaxOffset.Y);
            Frame();
        });
        return
        [
            new("bag_open_worst_frame_ms", Math.Max(firstMs, opening.P99Ms), Limit: 100),
            new("bag_scroll_frame_ms", scrolling.MedianMs, Limit: 2),
            new("bag_scroll_p99_ms", scrolling.P99Ms, Limit: 8),
        ];
    }

    private static void FillBag()
    {
        var rows = ConfigManager.Instance.EquipConfigData.dataList.FindAll(row => !row.isAnyoneEquip);
        // Rows repeat once they run out. Seven pieces in a row share a quality: piece 41 has White
        // + 5, and piece 42 is White again.
        for (var i = 0; i < Pieces; i++)
            EquipManager.Instance.AddEquipToInventory(new()
            {
                id = rows[i % rows.Count].id,
                quality = EquipQuality.White + i / 7 % 6,
                lv = 1 + i % 9
            });
    }
}
