/*
 * Checks scrolling by drag, fling, wheel and request, and how it shares the pointer with buttons
 * and nested lists. Most tests show the same list of thirty button rows, drag from the middle of
 * the canvas, and let time run until the content rests.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class ScrollViewTests : CanvasTest
{
    private static readonly Vector2 Up = Vector2.UnitY;

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking()
    {
        var list = ShowList();
        world.Drag(Middle, Middle + Up * 150);
        world.Run(1);
        Assert.Equal(150, list.Offset.Y, 0.5f);
        Assert.Empty(heard);

        // So short a move still counts as a click.
        world.Drag(Middle, Middle + Up * 5);
        Assert.Equal(["第3行"], heard);
    }

    [Fact]
    public void A_fling_glides_on_until_it_is_caught()
    {
        var list = ShowList();
        world.Press(Middle);
        world.DragTo(Middle + Up * 120, frames: 6);
        world.Release();
        world.Run(0.2f);
        world.Press(Middle);
        var caught = list.Offset.Y;
        world.Run(0.5f);

        // The hand moved 120, so over 80 came from the glide; the second press then holds it
        // still.
        Assert.True(caught > 200);
        Assert.Equal(caught, list.Offset.Y);
    }

    [Fact]
    public void The_content_comes_to_rest_within_its_ends()
    {
        var list = ShowList();
        world.Drag(Middle, Middle - Up * 300);
        // Past its end the list gives way by less than the 300 dragged, then springs back.
        Assert.InRange(list.Offset.Y, -150, -20);
        world.Run(1);
        Assert.Equal(Vector2.Zero, list.Content.LocalPosition);

        HostInput.Wheel(Middle, -100);
        world.Run(1);
        Assert.Equal(list.MaxOffset.Y, list.Offset.Y, 0.01f);
        Assert.True(world.Sees("第30行"));
        Assert.False(world.Sees("第1行"));

        list.Content.DestroyChildren();
        // With no content left there is nothing to scroll, so the offset must return to zero.
        world.Run(1);
        Assert.Equal(Vector2.Zero, list.Offset);
    }

    [Fact]
    public void Nested_lists_each_take_their_own_direction()
    {
        var inner = Kit.SidewaysList(8, Rows()).Tall(500);
        var outer = Show(Kit.List(0, inner, Kit.Space(900),
            Kit.SidewaysList(8, Kit.Space(2000).Tall(10), Button("角落")).Tall(120)).Tall(500));
        // The larger part of a drag decides who takes it: this one is mostly sideways and moves
        // the inner list, the next mostly upward and moves the outer.
        world.Drag(Middle, Middle + new Vector2(-100, 20));
        world.Drag(Middle, Middle + new Vector2(-20, 60));
        Assert.Equal((new Vector2(100, 0), new Vector2(0, 60)), (Vector2.Round(inner.Offset), Vector2.Round(outer.Offset)));

        world.Tap("角落");
        world.Tap("第25行");
        Assert.Equal(["角落", "第25行"], heard);
    }

    [Fact]
    public void An_item_can_be_centred_while_the_panel_is_still_scaled_to_nothing()
    {
        // At scale 0 world rectangles collapse to nothing, so the scroll distance cannot come from
        // them.
        var list = ShowList().Scaled(0);
        var item = list.Content.Children[14];
        list.ScrollTo(item);
        list.Scaled(1);

        Assert.Equal(Middle, item.WorldRect.Center);
    }

    /// <summary>
    /// Evaluated lazily: each enumeration makes new buttons, so pass it on only once.
    /// </summary>
    private IEnumerable<TextButton> Rows() => Enumerable.Range(1, 30).Select(i => Button($"第{i}行"));

    private ScrollView ShowList() => Show(Kit.List(8, Rows()).Sized(400, 300));
}
