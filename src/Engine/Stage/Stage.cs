namespace Lanternfall.Engine;

/// <summary>The words that the stage's templates are written in. Each piece comes on a node of its own.</summary>
public static class Stage
{
    /// <summary>A picture by its key, or with null a renderer that is given its sprite later.</summary>
    public static SpriteRenderer Sprite(string? key = null) =>
        new Node(key ?? "").Add(new SpriteRenderer { Sprite = key == null ? null : Engine.Sprite.Of(key) });

    /// <summary>A picture repeated over an area, in units.</summary>
    public static SpriteRenderer Tiles(string key, float width, float height)
    {
        var tiles = Sprite(key);
        tiles.TiledSize = new(width, height);
        return tiles;
    }

    /// <summary>Pieces that sort as one, drawn in the order given unless they have an order of their own.</summary>
    public static SortGroup Group(SortingLayer layer, params IEnumerable<SceneItem?> pieces)
    {
        var group = new Node().Add(new SortGroup(layer)).Holding(pieces);
        sbyte order = 0;
        foreach (var renderer in group.Node.GetAllInChildren<StageRenderer>(includeInactive: true))
            if (renderer is { Layer: null, Order: 0 }) renderer.Order = order < sbyte.MaxValue ? order++ : order;
        return group;
    }

    /// <summary>Labels and images over the stage, laid out in canvas pixels around the returned node.</summary>
    public static StageCanvas Widgets(params IEnumerable<SceneItem?> widgets) =>
        new Node().Add(new StageCanvas()).InLayer(SortingLayer.Overlay)
            .Holding(new Node("Pixels").Scaled(1 / DrawList.PixelsPerUnit).Holding(widgets));

    extension<T>(T renderer) where T : StageRenderer
    {
        /// <summary>Sorts it by itself in a layer, whatever group it is under.</summary>
        public T InLayer(SortingLayer layer, sbyte order = 0)
        {
            (renderer.Layer, renderer.Order) = (layer, order);
            return renderer;
        }

        public T Glowing()
        {
            renderer.Additive = true;
            return renderer;
        }
    }
}
