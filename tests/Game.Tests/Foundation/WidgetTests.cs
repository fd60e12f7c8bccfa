/*
 * Runs single widgets in a HeadlessWorld and checks what they show after a given stretch of time.
 * Timed widgets are hung on a text node by OnLabel, started with Init or InitWord, and moved on by
 * world.Run or Step. Layout widgets need a Canvas and one Step before their sizes can be read. The
 * visible result is taken from world.Texts, node geometry or the drawn quads.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class WidgetTests
{
    /// <summary>
    /// The Chinese form keeps the two largest units: 3725 seconds are 1 hour, 2 minutes and 5
    /// seconds, and the seconds are dropped. The result is then put into timeFormat.
    /// </summary>
    [Theory]
    [InlineData(65, false, "01:05")]
    [InlineData(90125, false, "1:02:05")]
    [InlineData(90000, true, "1天1小时")]
    [InlineData(3725, true, "1小时02分")]
    [InlineData(65, true, "1分05秒")]
    [InlineData(9, true, "9秒")]
    public void A_countdown_reads(int seconds, bool chinese, string text)
    {
        using var world = new HeadlessWorld();
        OnLabel(new CountDownTimeItem { useChinese = chinese, timeFormat = "剩余{0}" }).Init(seconds);
        Assert.Equal(["剩余" + text], world.Texts);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2.9f)]
    [InlineData(0.4f)]
    public void A_countdown_calls_back_when_its_true_time_is_up_whatever_the_time_scale(float seconds)
    {
        using var world = new HeadlessWorld();
        // At double speed a countdown on game time would end in half the seconds, so the end is
        // measured on Time.Real.
        Time.Scale = 2;
        List<double> ends = [];
        OnLabel(new CountDownTimeItem()).Init(TimeSpan.FromSeconds(seconds), () => ends.Add(Time.Real));
        world.Run(seconds: 5);

        // Single also proves that the callback ran just once in the five seconds. The 0.04 allows
        // for the end falling between frames.
        Assert.InRange(Assert.Single(ends), seconds - 0.001, seconds + 0.04);
        Assert.Equal(["00:00"], world.Texts);
    }

    [Fact]
    public void A_countdown_steps_as_the_time_left_crosses_a_whole_second_and_from_a_whole_one_a_second_after_its_start()
    {
        using var world = new HeadlessWorld();
        OnLabel(new CountDownTimeItem()).Init(TimeSpan.FromSeconds(2.5));
        // The whole-number overload keeps its first value for a full second: with 2.25 seconds
        // left it still reads 00:03, while the TimeSpan one reads 00:02 with 2.25 left.
        OnLabel(new CountDownTimeItem()).Init(3);
        List<string> seen = [];
        // Samples fall a quarter second away from each change, at 0.25, 0.75 and so on, so a frame
        // of delay cannot alter what is read.
        for (var moment = 0.25f; moment < 3.5f; moment += 0.5f)
        {
            world.Run(moment == 0.25f ? 0.25f : 0.5f);
            seen.Add(string.Join(" ", world.Texts));
        }

        Assert.Equal(
            ["00:02 00:03", "00:01 00:03", "00:01 00:02", "00:00 00:02", "00:00 00:01", "00:00 00:01", "00:00 00:00"], seen);
    }

    [Fact]
    public void Two_countdowns_to_one_moment_read_alike_on_every_frame_though_one_began_on_a_whole_second()
    {
        using var world = new HeadlessWorld();
        var end = Time.Real + 3;
        var early = OnLabel(new CountDownTimeItem());
        early.Init(TimeSpan.FromSeconds(3));
        world.Run(seconds: 0.5f);
        var late = OnLabel(new CountDownTimeItem());
        // The late countdown gets what is left until the same end, about 2.5 seconds. Both use the
        // TimeSpan overload, and 200 frames carry them past that end.
        late.Init(TimeSpan.FromSeconds(end - Time.Real));
        for (var frame = 0; frame < 200; frame++)
        {
            world.Step();
            Assert.Equal(early.time, late.time);
        }
    }

    [Fact]
    public void A_count_up_calls_back_a_second_after_its_end()
    {
        using var world = new HeadlessWorld();
        var ended = false;
        OnLabel(new CountDownTimeItem2()).Init(0, 2, () => ended = true);
        world.Run(seconds: 2.5f);
        // The final value 2 is shown for its own full second, so the end comes at 3 seconds: not
        // yet at 2.5, but by 3.1.
        Assert.Equal(("00:02", false), (world.Texts.Single(), ended));
        world.Run(seconds: 0.6f);
        Assert.True(ended);
    }

    [Fact]
    public void The_typewriter_shows_a_character_a_tick_and_finishes_once()
    {
        using var world = new HeadlessWorld();
        var finishes = 0;
        OnLabel(new PrintWord(0.1f) { onFinishCb = () => finishes++ }).InitWord("提灯夜行");
        // The first character does not wait for a tick, so two are visible after 0.15 seconds at
        // 0.1 a tick.
        world.Run(seconds: 0.15f);
        Assert.Equal(["提灯"], world.Texts);
        world.Run(seconds: 1);
        Assert.Equal(("提灯夜行", 1), (world.Texts.Single(), finishes));
    }

    [Fact]
    public void The_curtain_unfolds_once_for_a_double_tap()
    {
        using var world = new HeadlessWorld();
        var buttons = Kit.Column(10, "一二三四五".Select(name => Kit.Text($"{name}").Tall(40)));
        var curtain =
            new RoomCurtain { bgRt = Kit.Box(), arrowRt = Kit.Box(), allBtnParent = buttons, itemHeight = 40, arrowHeight = 20 };
        Node.Spawn("Canvas").Add<Canvas>().Holding(Kit.Box(curtain.bgRt, curtain.arrowRt, buttons).With(curtain));
        world.Step();
        // Folded, the curtain shows two of its five names.
        Assert.Equal(2, world.Texts.Count);

        curtain.OnArrowBtnClick();
        // The second click comes before any frame has run and must be ignored, or it would fold
        // the curtain again.
        curtain.OnArrowBtnClick();
        world.Run(seconds: 0.3f);
        // Five rows of 40 with four gaps of 10 take 240. The background ends 30 beyond that and
        // the arrow sits 20 beyond it.
        Assert.Equal((5, 270, -260), (world.Texts.Count, curtain.bgRt.Height, curtain.arrowRt.AnchoredPosition.Y));
    }

    [Fact]
    public void Adapters_fit_a_tall_screen_with_a_notch()
    {
        var screen = new ScreenShape(new(1000, 2500), new(0, 100, 1000, 2300));
        // The screen shape is set while the host is configured, so the adapters find it on their
        // first frame.
        using var world = new HeadlessWorld(new() { Configure = host => host.Services.Set(screen) });
        Node safe = Kit.Box().With(new SafeAreaAdapter()), capped = Kit.Box().With(new CustomMaxAreaAdapter());
        Node top = Kit.Box().Top(130).With(new TopUIAdapter());
        Node list = Kit.Box().Top(200).With(new UIBottomHeightFix2 { bottomHeight = 80 });
        Node.Spawn("Canvas").Add<Canvas>().Holding(safe, capped, top, list);
        world.Step();

        // The safe area runs from 100 to 2400 of 2500, which gives anchors 0.04 and 0.96. The
        // capped node keeps the middle 2000, from 0.1 to 0.9.
        Assert.Equal((0.04f, 0.96f), (safe.AnchorMin.Y, safe.AnchorMax.Y));
        Assert.Equal((0.1f, 0.9f), (capped.AnchorMin.Y, capped.AnchorMax.Y));
        Assert.Equal((-30, 1000), (top.AnchoredPosition.Y, list.Height));
    }

    [Fact]
    public void The_transition_blends_two_captures_of_the_stage_for_two_seconds()
    {
        using var world = new HeadlessWorld();
        Node.Spawn("Camera").Add<Camera>();
        Node.Spawn("Canvas").Add<Canvas>().Holding(Kit.Layer().With(new TranslationManager()));
        var (transition, ended, frame) = (TranslationManager.Instance, false, new DrawList());
        transition.CaptureToFirst();
        // The background changes between the captures, so the two pictures differ.
        Camera.Main!.Background = Color.Black;
        transition.CaptureToSecond();
        transition.ShowTranslation(() => ended = true);

        world.Run(seconds: 1);
        world.World.Draw(frame);
        // Halfway through the two seconds the topmost quad, the last one drawn, is half
        // transparent.
        Assert.Equal(0.5f, frame.Quads[^1].Top.A, 0.01f);
        Assert.Equal(1, Assert.IsType<RenderTexture>(frame.Quads[^1].Picture).Contents.Quads.Length);
        world.Run(seconds: 1.1f);
        Assert.True(ended);
    }

    /// <summary>
    /// Returns the widget once it hangs under a canvas, so that callers start it when its label is
    /// already there.
    /// </summary>
    private static T OnLabel<T>(T widget) where T : Component
    {
        Node.Spawn("Canvas").Add<Canvas>().Holding(Kit.Text().With(widget));
        return widget;
    }
}
