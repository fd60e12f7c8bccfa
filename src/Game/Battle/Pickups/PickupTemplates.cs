/*
 * Builds the templates that pickups are made from: one hovering picture for each key of Halos, and
 * a door put together from two animated sprites. Both kinds get a collider on the Item layer.
 * BattleItem.Place initialises an instance at once, while one from Placed does so on its first
 * frame.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A template for each picture under <c>pickups/</c>, with the picture's key.</summary>
internal static class PickupTemplates
{
    /// <summary>
    /// Null means no halo, yet the key must be listed: All makes its templates from the keys, and
    /// the lookup in Hovering throws on an unknown one.
    /// </summary>
    private static readonly Dictionary<string, Color?> Halos = new()
    {
        ["gem-small"] = null,
        ["gem-medium"] = null,
        ["gem-large"] = null,
        ["coin"] = null,
        ["jar"] = null,
        ["coin-bag"] = Theme.Lamplight,
        ["wick"] = Theme.Lamplight,
        ["silver-badge"] = Theme.Mist,
        ["gold-badge"] = Theme.Lamplight,
        ["blueprint"] = Theme.Blue,
        ["gear"] = Theme.Violet,
        ["hero-fragment"] = Theme.Violet,
        ["dumpling"] = Theme.Green,
        ["chicken"] = Theme.Lamplight,
        ["chest"] = Theme.Lamplight,
        ["lightning"] = Theme.Gold,
        ["magnet"] = Theme.Blue,
    };

    /// <summary>A pickup that is a part of a chunk. It carries no value, so it must be of a kind that needs none.</summary>
    public static BattleItem Placed(string picture, string itemId)
    {
        var item = Hovering(picture);
        // With InitItem not yet called, the first frame takes the id from here and files the
        // pickup on the map.
        item.itemId = itemId;
        return item;
    }

    [TemplateSet]
    private static IEnumerable<Template> All() =>
        Halos.Keys.Select(picture => new Template($"pickups/{picture}", () => Hovering(picture)));

    [Template("pickups/door")]
    private static Node Door(BattleItem item)
    {
        var ring = Stage.Sprite("effects/battle/ring").Tinted(Theme.Violet).InLayer(SortingLayer.Floor)
            .Animated(AnimationClip.Loop(1.4f).Scale(0.7f, 1.7f).Fade(0, 1, 0));
        // Set by hand because the node only holds this renderer; a hovering pickup finds the
        // PickupRenderer on its own node.
        item.sprite = Stage.Sprite("pickups/door").Animated(AnimationClip.Loop(1.4f).Pulse(0.025f));
        return new Node().With(item.colliderBox = Box(new(1.2f, 1), new(0, 0.5f))).Holding(ring, item.sprite);
    }

    private static BattleItem Hovering(string picture) => Template.Build<BattleItem>(item =>
    {
        var sprite = Sprite.Of($"pickups/{picture}");
        return new Node().With(new PickupRenderer(sprite, Halos[picture])).With(item.colliderBox = Box(new(1.4f), Vector2.Zero));
    });

    private static QuadTreeColliderBox Box(Vector2 size, Vector2 offset) =>
        new() { colliderLayerEnum = ColliderLayerEnum.Item, size = size, offset = offset };
}
