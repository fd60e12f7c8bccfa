/*
 * Sets the full flash look, fades its amount to 0 with a tween and then restores the plain look.
 */
namespace Lanternfall.Engine;

/// <summary>Makes the renderer on its node flash white.</summary>
public sealed class HurtFlash : Component
{
    public float Seconds { get; set; } = 0.2f;

    public void Flash()
    {
        if (Node.Get<StageRenderer>() is not { } renderer) return;
        // Otherwise an earlier flash's call-back could end this one early.
        KillTweens();
        (renderer.Look, renderer.LookAmount) = (SpriteLook.Flash, 1);
        Tween.Value(this, 1, 0, Seconds, amount => renderer.LookAmount = amount).Eased(Ease.InQuad)
            .OnComplete(() => renderer.Look = SpriteLook.Plain);
    }
}
