namespace Lanternfall.Game.Battle;

/// <summary>A text that pops up over a figure's head, rises and fades.</summary>
/// <param name="startHeight">Above its node, in pixels.</param>
public abstract class FloatingText(float seconds, float rise, float startHeight = 56) : FleetingEffect(seconds)
{
    protected Label Text { get; private set; } = null!;

    protected StageCanvas Canvas { get; private set; } = null!;

    protected SceneItem Showing(Label label) => Canvas = Stage.Widgets(Text = label);

    protected override void Pose(float t)
    {
        var way = Ease.OutCubic.At(t);
        Text.Node.LocalPosition = new(0, startHeight + rise * way);
        Text.Node.SetScale(0.4f + 0.6f * Ease.OutBack.At(Maths.Clamp01(t * 4)));
        Text.Color = Text.Color.WithAlpha(Maths.Clamp01((1 - t) * 4));
    }
}
