/*
 * Checks tabs, sliders and text fields through simulated taps, drags and typing, comparing the
 * order of their callbacks in the journal with the state they end in.
 */
namespace Lanternfall.Engine.Tests.Widgets;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void One_tab_is_always_on_and_the_old_one_goes_off_first()
    {
        var tabs = Show(Kit.Tabs(Kit.Tab("甲", on => heard.Add($"甲{on}")), Kit.Tab("乙", on => heard.Add($"乙{on}"))));
        world.Tap("乙");
        world.Tap("乙");

        // The second tap on the same tab reports nothing, nor does the first tab's being on at the
        // start.
        Assert.Equal(["甲False", "乙True"], heard);
        Assert.Equal(1, tabs.SelectedIndex);
        Assert.Equal([false, true], tabs.Toggles.Select(tab => tab.OnView!.IsActive));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = Show(Kit.Slider(400, value => heard.Add($"{value}")));
        (slider.Max, slider.WholeNumbers) = (10, true);
        world.Press(Middle);
        // Five of 400 units are worth 0.125 of the range of 10, which rounds back to 5 and is not
        // reported again.
        world.DragTo(Middle + new Vector2(5, 0));
        world.DragTo(new(5000, 0));

        Assert.Equal(["5", "10"], heard);
        // The far drag stops at the slider's right end, 360 + 200.
        Assert.Equal(560, slider.Handle!.Position.X);
    }

    [Fact]
    public void A_field_takes_composed_and_pasted_text_and_ends_its_edit_before_a_click()
    {
        var field = Show(Kit.InputField("名字", characterLimit: 5).Top());
        field.EditEnded = heard.Add;
        Show(Button("确认"));
        world.Tap("名字");
        HostInput.Composing("deng");
        world.Type(EditKey.Backspace);
        Assert.Equal(("", true, false), (field.Text, world.Sees("deng"), world.Sees("名字")));

        world.Type("灯🏮");
        // Takes away the whole lantern sign, though it is two UTF-16 units.
        world.Type(EditKey.Backspace);
        world.Type(EditKey.Home);
        world.Type("提\n");
        world.Type(EditKey.End);
        world.Type("夜行人们");
        world.Tap("确认");

        // The line break was dropped, and the limit of 5 cut off the last character typed.
        Assert.Equal(["提灯夜行人", "确认"], heard);
        Assert.Null(HostInput.TextArea);
    }

    [Fact]
    public void A_long_entry_is_shown_plain_with_its_end_in_sight()
    {
        var field = Show(Kit.InputField().Wide(200));
        world.Tap(field);
        world.Type("<color=#ff0000>红</color>");

        // The tags appear as typed instead of colouring the text.
        Assert.Equal([field.Text], world.Texts);
        Assert.True(field.Node.WorldRect.Contains(field.Caret!.Node.Position));
    }
}
