/*
 * Assembles the hero's node tree and fills the fields that his other code relies on. The body
 * carries the renderer, flash, trail and animation together, while colliders, arrow and anchor
 * points hang outside it, so turning the figure does not mirror them.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class Player
{
    /// <summary>
    /// Set on the Figure node above the body, because turning him overwrites the body's own
    /// LocalScale with 1 or -1.
    /// </summary>
    private const float FigureScale = 0.85f;

    /// <summary>The hero, with his feet on the object. His figure comes at <see cref="Init"/>.</summary>
    public static Player Create() => Template.Build<Player>(hero =>
    {
        // Made first: the trail takes this renderer, and PlayerAnim looks for it on its own node.
        hero.bodySkeleton = new Node("Body").Add(new SkeletonRenderer());
        hero.bodyTransform = hero.bodySkeleton.Node
            .With(hero.flashEffect = new())
            .With(hero.skeletonGhost = new(hero.bodySkeleton))
            .With(hero.playerAnim = new());
        hero.playerCollider =
            new() { colliderLayerEnum = ColliderLayerEnum.Player, size = new(0.45f, 0.7f), offset = new(0, 0.4f) };
        // Only a starting size, which UpdatePickDistance replaces.
        hero.itemCollider = new() { colliderLayerEnum = ColliderLayerEnum.PlayerItemCheck, size = Vector2.One };

        var lamplight = Stage.Sprite("effects/actors/lamplight").Glowing().InLayer(SortingLayer.Floor, -2).At(0, 0.25f)
            .Animated(AnimationClip.Loop(2.2f).Scale(1, 1.05f, 0.98f, 1.03f, 1));

        // Centred on his waist, so that neither he nor his life bar hides the arrow.
        var compass = new Node("Compass").At(0, 0.5f)
            .Holding(hero.dirArrowTransform = Stage.Sprite("effects/actors/heading").InLayer(SortingLayer.Floor, 5).Node);

        // Shots and the frozen effect share the FirePoint node, so moving it shifts both.
        return new Node("Player").With(hero.playerCollider).Holding(
            lamplight,
            Stage.Sprite("effects/actors/shadow").InLayer(SortingLayer.Floor, -1).Scaled(0.85f),
            compass,
            new Node("Figure").Scaled(FigureScale).Holding(hero.bodyTransform),
            new Node("Reach").At(0, 0.3f).With(hero.itemCollider),
            hero.firePosTransform = hero.frozenTransform = new Node("FirePoint").At(0.1f, 0.45f),
            hero.hpPosTransform = new Node("LifeBar").At(0, -0.28f));
    });
}
