namespace Lanternfall.Game.Heroes;

// What lies over an icon: the dark cover, and the effects that the table of qualities names.
public sealed partial class EquipIcon
{
    public static Image Cover() => Kit.Picture(Skin.Round).Tinted(Theme.Ink.WithAlpha(0.62f)).Stretch();

    [Template("effects/quality/rays")]
    private static Image Rays() => Kit.Rays(0, Theme.Paper.WithAlpha(0.4f)).Stretch(4);

    [Template("effects/quality/sparkles")]
    private static Node Sparkles() =>
        Kit.Layer(Sparkle(0.22f, 0.42f, 1.3f), Sparkle(0.74f, 0.76f, 1.7f), Sparkle(0.56f, 0.3f, 2.1f));

    private static Image Sparkle(float x, float y, float seconds)
    {
        var sparkle = Kit.Icon("ui/sparkle", 30).Animated(AnimationClip.Loop(seconds).Scale(0, 1, 0, 0).Spin(0.5f));
        sparkle.Node.AnchorMin = sparkle.Node.AnchorMax = new(x, y);
        return sparkle;
    }
}
