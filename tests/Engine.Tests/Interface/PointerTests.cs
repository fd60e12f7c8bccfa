/*
 * Checks how presses become clicks or drags, and which widget a pointer hits. Tests drive a
 * simulated pointer, disturb the press or stack covers over the button, and read the journal to
 * see which handlers ran.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class PointerTests : CanvasTest
{
    [Theory]
    [InlineData("released on it", true)]
    [InlineData("released beside it", false)]
    [InlineData("focus lost", false)]
    [InlineData("input switched off", false)]
    [InlineData("covered", false)]
    [InlineData("destroyed", false)]
    [InlineData("disabled", false)]
    [InlineData("group disabled", false)]
    public void A_press_is_a_click_only_if_it_ends_undisturbed_on_its_button(string meanwhile, bool clicks)
    {
        var button = Show(Button("好"));
        world.Press(Middle);
        Assert.True(button.IsPressed);

        // A move of 60 stays on the button and still clicks; 200 leaves it.
        world.DragTo(Middle + new Vector2(meanwhile == "released beside it" ? 200 : 60, 0));
        if (meanwhile == "focus lost") HostInput.FocusLost();
        if (meanwhile == "input switched off") Pointer.Enabled = false;
        if (meanwhile == "covered") Show(Kit.Shade());
        if (meanwhile == "destroyed") button.Node.Destroy();
        if (meanwhile == "disabled") button.Interactable = false;
        // The group sits on the parent, so the button must inherit being disabled.
        if (meanwhile == "group disabled") button.Node.Parent!.Add<Group>().Interactable = false;
        world.Release();

        Assert.Equal(clicks ? ["好"] : [], heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Hits_come_front_to_back_and_a_click_can_be_passed_on()
    {
        var cover = Kit.Shade();
        Node.Spawn("Loading").Add(new Canvas { Order = 1 }).Holding(cover);
        var icon = Kit.Icon().Blocking();
        var button = Show(Button("好").Holding(icon));
        // Neither this shade nor the next may be hit at the middle: this one lets pointers
        // through, and the next is large enough to reach it but is clipped to a window 200 to the
        // right.
        Show(Kit.Shade().With(new Group { BlocksPointer = false }));
        Show(Kit.Box(Kit.Shade().Sized(900, 900)).Sized(50, 50).At(200, 0).With(new Clip()));

        Assert.Equal([cover.Node, icon.Node, button.Node], Pointer.HitsAt(Middle));
        Assert.Contains("covered by", Assert.Throws<HarnessException>(() => world.Tap("好")).Message);
        // The cover has nothing that takes a click, so false comes back; the icon's click climbs
        // to the button holding it.
        Assert.False(Pointer.Click(cover, new(Middle)));
        Assert.True(Pointer.Click(icon, new(Middle)));
        Assert.Equal(["好"], heard);
    }

    [Fact]
    public void A_pressed_widget_follows_from_the_first_pixel_to_beyond_the_window()
    {
        Show(Kit.New(new Stick(heard)).Sized(100, 100));
        world.Press(Middle);
        world.DragTo(Middle + Vector2.UnitX);
        world.DragTo(Middle + new Vector2(2000, 0));
        // Losing focus ends the press with an up, so the later move reports nothing.
        HostInput.FocusLost();
        world.Step();
        world.DragTo(Middle);

        Assert.Equal(["down", "1", "2000", "up"], heard);
    }

    private sealed class Stick(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        /// <summary>
        /// Travel counts from the press and not from the last move: the second report is 2000, not
        /// 1999.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => heard.Add($"{pointer.Travel.X}");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }
}
