/*
 * Checks the sizes and places that rows, columns and grids give their children, with y counted
 * upwards from the bottom of the canvas.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void A_longer_text_reshapes_everything_around_it_in_one_rebuild()
    {
        var (text, below) = (Kit.Ink("一", 20).Wrapped(), Kit.Space(50));
        text.LineHeight = 1;
        var column = Show(Kit.Column(10, Kit.Row(10, Kit.Space(30), Kit.Column(0, text).StretchX()).StretchX(), below).Padded(20)
            .Wide(180).Top());
        // The text gets 180 - 40 padding - 30 space - 10 gap = 100; the height is 40 padding + 30
        // row + 10 gap + 50.
        Assert.Equal((100, 130), (text.Node.Width, column.Node.Height));

        text.Text = new string('字', 15);
        Layout.RebuildNow(column);

        // Fifteen characters of 20 fill three lines, so the row grows from 30 to 60.
        Assert.Equal(160, column.Node.Height);
        Assert.Equal(new Rect(335, 1140, 50, 50), below.WorldRect);
    }

    [Fact]
    public void A_row_closes_up_around_hidden_and_floating_children()
    {
        var (first, second, third, badge) = (Kit.Space(40), Kit.Space(40), Kit.Space(40), Kit.Space(10).TopRight().Floating());
        var row = Show(Kit.Row(10, first, second, badge, third).BottomLeft());
        second.SetActive(false);
        third.SendToBack();
        world.Step();

        // Two children of 40 and one gap make 90; the floating badge takes no room and sits at 90
        // - 10.
        Assert.Equal((90, 0, 50, 80), (row.Node.Width, third.WorldRect.X, first.WorldRect.X, badge.WorldRect.X));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void A_grid_wraps_into_rows(bool centred, float lastX)
    {
        Node[] cells = [.. Enumerable.Range(0, 4).Select(_ => Kit.Space(40))];
        var grid = Show((centred ? Kit.CenteredGrid(3, 10, cells) : Kit.Grid(3, 10, cells)).BottomLeft());

        Assert.Equal(new Vector2(140, 90), grid.Node.Size);
        // The last row holds one cell: at 0, or centred at (140 - 40) / 2 = 50.
        Assert.Equal([new(100, 50), new(lastX, 0)], cells[2..].Select(cell => cell.WorldRect.Min));
    }
}
