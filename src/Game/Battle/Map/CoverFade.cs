namespace Lanternfall.Game.Battle;

/// <summary>
/// Fades a thing on the map, or a big monster, while the hero is behind it, so that nothing on the field hides him.
/// </summary>
public sealed class CoverFade(SpriteRenderer renderer) : Behaviour
{
    /// <summary>How much of it still shows while it covers the hero.</summary>
    public const float SeenThrough = 0.35f;

    private const float FadeSeconds = 0.2f;

    private float alpha = 1;

    protected override void LateUpdate()
    {
        if (!BattleScene.IsInstance) return;
        var wanted = Covers(BattleScene.Instance.Player) ? SeenThrough : 1;
        if (alpha == wanted) return;
        alpha = Maths.MoveTowards(alpha, wanted, (1 - SeenThrough) * Time.Delta / FadeSeconds);
        renderer.Color = renderer.Color.WithAlpha(alpha);
    }

    private bool Covers(Player hero)
    {
        if (!renderer.Bounds.Transformed(renderer.Node.LocalToWorld).Overlaps(hero.FigureBounds)) return false;
        // Among the figures what stands lower is in front, and what has a higher order is in front of them all.
        return renderer.Order > 0 || hero.Node.Position.Y > Node.Position.Y;
    }
}
