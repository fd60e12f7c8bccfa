/*
 * Builds the launch scene: four managers, an animated backdrop and two entry buttons. It also
 * fetches the template that the scene instantiates after the profile has loaded. The buttons are
 * stored in the scene's fields, since CheckLogin decides later which of them to show. The
 * fireflies get place, size and pace from their index alone, so the picture is the same each time.
 */
namespace Lanternfall.Game.Online;

public sealed partial class LaunchScene
{
    [Template(Key)]
    private static Node Build(LaunchScene scene)
    {
        scene.gameEntry = Assets.Get<Template>(nameof(GameEntry))!;
        return new Node().Holding(
            Manager<CloudBaseManager>(), Manager<DataStoreManager>(), Manager<TapTapManager>(), Manager<VarnothSDKManager>(),
            UIManager.SceneCanvas(
                Kit.Backdrop("backdrops/launch"),
                Flame(77, -220, 340, seconds: 2.3f), Flame(-218, -110, 220, seconds: 3.1f), Flame(178, -84, 130, seconds: 2.7f),
                Kit.Layer(Enumerable.Range(0, 22).Select(Firefly)),
                Kit.Box(Kit.Picture("backdrops/title", Flame(0, -80, 200, seconds: 2.9f)).Animated(AnimationClip.Loop(5).Bob(7)))
                    .At(0, 408),
                scene.startBtn = EntryButton("开始游戏", ButtonStyle.Primary, scene.OnBtnClick),
                scene.tapLoginBtn = EntryButton("登录游戏", ButtonStyle.Confirm, scene.OnBtnClick),
                Kit.Row(12, DocumentLink("《服务协议》", OnUserAgreementBtnClick), DocumentLink("《隐私政策》", OnPrivateBtnClick))
                    .Bottom(72),
                Kit.Hint("适度游戏益脑，沉迷游戏伤身", Theme.SmallSize).Bottom(32)));
    }

    // Each on an object of its own: when the scene comes a second time, the newcomers remove their objects.
    private static TManager Manager<TManager>() where TManager : Component, new() => Kit.New(new TManager());

    /// <summary>
    /// Both buttons share one position and start hidden, as only one is shown after the login
    /// check. The pop and the endless pulse sit on separate boxes, so that neither animation
    /// overwrites the other's scale.
    /// </summary>
    private static Node EntryButton(string text, ButtonStyle style, Action onClick) =>
        Kit.Box(Kit.Box(Kit.Button(text, style, onClick).Large()).Animated(AnimationClip.Loop(1.8f).Pulse(0.025f)))
            .Animated(AnimationClip.Once(0.35f).Pop()).At(0, -420).Hidden();

    private static Button DocumentLink(string title, Action onClick) =>
        Kit.Row(0, Kit.Text(title, 26).Tinted(Theme.Gold)).Padded(8, 12).Clickable(onClick);

    /// <summary>
    /// The callers give each flame a different length of loop, which keeps them from pulsing
    /// together.
    /// </summary>
    private static Image Flame(float x, float y, float size, float seconds) =>
        Kit.Glow(size).At(x, y).Animated(AnimationClip.Loop(seconds).Pulse(0.08f).Fade(0.3f, 0.5f, 0.36f, 0.55f, 0.42f, 0.3f));

    private static Node Firefly(int index)
    {
        // Steps of irrational length spread them evenly, and keep them from moving in time with each other.
        var (across, up, phase) = (index * 0.618f % 1, index * 0.414f % 1, index * 0.732f % 1);
        // The phase lies between 0 and 1, so the glow measures from 34 to just under 54, and the
        // loop below lasts from 9 to just under 15 seconds.
        var spark = Kit.Glow(34 + 20 * phase, Color.Hex(0xd8f060, 0.75f)).Holding(Kit.Icon("ui/circle", 6).Tinted(Theme.Paper));
        var flight = AnimationClip.Loop(9 + 6 * phase)
            .Move(t => new(50 * Curves.Sine(t + phase), 32 * Curves.Sine(2 * t + across)))
            .Scale(t => 0.6f + 0.45f * Curves.Sine(4 * t + up));
        // Spreads them from -340 to 340 across and from -440 to 120 in height. Index 1 has across
        // 0.618 and up 0.414, which puts it at about 80, -208.
        return Kit.Box(spark.Animated(flight)).At(680 * across - 340, 560 * up - 440);
    }
}
