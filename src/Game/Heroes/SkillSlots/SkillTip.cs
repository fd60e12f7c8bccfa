namespace Lanternfall.Game.Heroes;

internal static class SkillTip
{
    /// <summary>A hidden slip of paper that pops up with a skill's description.</summary>
    public static ColumnLayout Bubble(out Label text, float width) =>
        Kit.Column(0, text = Kit.Ink(size: 24).Wrapped()).Padded(24).On(Skin.Card).Wide(width).Floating()
            .Animated(AnimationClip.Once(0.15f).Pop()).Hidden();
}
