/*
 * Builds the red label with its rising animation, and fills both fields that Init relies on.
 */
namespace Lanternfall.Game.Foundation;

public sealed partial class DecCost
{
    [Template(nameof(DecCost))]
    private static Node Build(DecCost cost) =>
        Kit.Box(cost.text = Kit.Text(size: 30).Tinted(Theme.Red)
            .With(cost.anim = new Animator().State("Rise", AnimationClip.Once(0.8f).FloatAndFade(60))));
}
