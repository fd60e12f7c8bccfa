/*
 * Poses a glint that grows from 0.5 to 1.2 in scale, turns and fades, after which its base class
 * returns it to the pool named in OnCreated.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The glint of a blow on a monster.</summary>
public sealed class HitSpark() : FleetingEffect(0.18f)
{
    private SpriteRenderer spark = null!;

    protected override void OnCreated() => InitPoolName(BattleScene.EnemyHitPoolName);

    protected override void Pose(float t)
    {
        spark.Node.SetScale(0.5f + 0.7f * Ease.OutCubic.At(t));
        spark.Node.LocalRotation = 40 * t;
        // Squaring t keeps it bright early: at half its life alpha is still 0.75.
        spark.Color = Color.White.WithAlpha(1 - t * t);
    }

    [Template(BattleScene.EnemyHitPoolName)]
    private static Node Build(HitSpark effect) =>
        new Node().Holding(effect.spark = Stage.Sprite("effects/battle/spark").InLayer(SortingLayer.Effects, 20).At(0, 0.4f));
}
