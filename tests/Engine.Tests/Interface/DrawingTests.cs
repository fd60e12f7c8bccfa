/*
 * Checks the quads that images, groups and clips produce, and that an unchanged frame costs no
 * memory. Each test shows a widget, draws the world and inspects the list of quads.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class DrawingTests : CanvasTest
{
    [Theory]
    [InlineData(Skin.Card, ImageMode.Stretch, FillMode.FromLeft, 1)]
    [InlineData(Skin.Card, ImageMode.Stretch, FillMode.FromLeft, 0.6f)]
    [InlineData("ui/star", ImageMode.Tile, FillMode.FromLeft, 1)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.FromTop, 0.3f)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.Clockwise, 0.125f)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.Clockwise, 0.25f)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.Clockwise, 0.5f)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.Clockwise, 0.625f)]
    [InlineData("ui/star", ImageMode.Stretch, FillMode.Clockwise, 0.875f)]
    public void An_image_covers_just_its_share_of_its_rectangle(string key, ImageMode mode, FillMode from, float fill)
    {
        var image = Show(Kit.Picture(key).Sized(200, 200));
        (image.Mode, image.FillMode, image.Fill) = (mode, from, fill);

        // A placement's determinant is its quad's area, so the sum over 40,000 is the share
        // covered. Gaps would lower it and overlaps raise it.
        Assert.Equal(fill, Draw().Sum(quad => quad.Placement.GetDeterminant()) / (200 * 200), 0.005f);
    }

    [Fact]
    public void A_nearly_empty_bar_keeps_its_two_round_ends()
    {
        Show(Kit.Picture(Skin.Bar(Hue.Green)).Sized(400, 28)).Fill = 0.005f;

        // Half a percent of 400 is only 2 units, yet two ends of 14 each remain, making 28 by 28.
        Assert.Equal(28 * 28, Draw().Sum(quad => quad.Placement.GetDeterminant()), 1f);
    }

    [Fact]
    public void Groups_multiply_and_what_is_clipped_away_is_not_drawn()
    {
        // The text lies wholly outside the window and yields no quad; the larger white fill does,
        // and carries the window as its clip.
        var window = Kit.Box(Kit.Fill(Color.White).Sized(500, 500), Kit.Text("外").At(300, 0)).Sized(100, 100).With(new Clip());
        Show(Kit.Layer(window.With(new Group { Alpha = 0.5f })).With(new Group { Alpha = 0.5f }));

        var quad = Assert.Single(Draw());
        Assert.Equal((0.25f, window.WorldRect), (quad.Top.A, quad.Clip));
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Show(Kit.Dialog("标题", null, Kit.Body("正文").Wrapped(), Kit.InputField("名字"), Kit.Slider(200),
            Kit.GridList(2, 8, Button("好")).Tall(200)));
        // The list is kept between frames so that its storage, once grown, can be used again.
        var list = new DrawList();
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.World.Step(HeadlessWorld.FrameSeconds);
            world.World.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may still allocate while buffers fill; only the second is measured.
        Frame();
        Assert.Equal(0, Frame());
    }
}
