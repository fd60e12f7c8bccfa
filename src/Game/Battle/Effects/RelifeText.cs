/*
 * Shows a fixed revive message, which PlayUpAnim restarts from age zero to rise and fade.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Announces a revive over the hero.</summary>
public sealed class RelifeText() : FloatingText(seconds: 1.4f, rise: 190)
{
    public void PlayUpAnim() => Restart();

    [Template("RelifeText")]
    private static SceneItem Build(RelifeText text) => text.Showing(Kit.Number("灯火重燃！", 48));
}
