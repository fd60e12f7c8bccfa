namespace Lanternfall.Game.Battle;

/// <summary>
/// The pieces of every landscape's maps, keyed <c>maps/forest/meadow</c> and so on: the chunks <c>meadow</c>, <c>grove</c>,
/// <c>avenue</c>, <c>camp</c>, <c>cache</c> and <c>arena</c>, and the edges <c>top</c>, <c>right</c>, <c>bottom</c> and
/// <c>left</c>.
/// </summary>
public static class MapTemplates
{
    /// <summary>The side of a chunk and the length of an edge piece, in world units.</summary>
    public const float ChunkSize = 24;

    /// <summary>The thickness of a border's picture.</summary>
    private const float Wall = 2;

    /// <summary>How far the darkness beyond a border reaches.</summary>
    private const float Beyond = 4;

    public static IReadOnlyList<string> Landscapes { get; } =
        ["forest", "marsh", "desert", "snow", "citadel", "mine", "shrine", "forge"];

    [TemplateSet]
    private static IEnumerable<Template> All() => Landscapes.SelectMany(landscape =>
    {
        var art = $"maps/{landscape}";
        return new[]
        {
            Chunk("meadow", Meadow), Chunk("grove", Grove), Chunk("avenue", Avenue),
            Chunk("camp", Camp), Chunk("cache", Cache), Chunk("arena", Arena),
            new($"{art}/top", () => Horizontal(art, foot: 0.1f, darkFrom: Wall)),
            new($"{art}/bottom", () => Horizontal(art, foot: -Wall - 0.15f, darkFrom: -Wall - Beyond)),
            new($"{art}/right", () => Vertical(art, left: 0.55f, darkFrom: Wall)),
            new($"{art}/left", () => Vertical(art, left: -Wall - 0.55f, darkFrom: -Wall - Beyond)),
        };

        Template Chunk(string name, Action<ChunkPlan> dress) => new($"{art}/{name}", () => new ChunkPlan(art).Build(dress));
    });

    /// <summary>Open ground.</summary>
    private static void Meadow(ChunkPlan plan) => plan.Scatter(obstacles: 0.1f, pickups: 0.07f);

    /// <summary>Thickets to lead a crowd through.</summary>
    private static void Grove(ChunkPlan plan)
    {
        foreach (var centre in Around(radius: 7.5f, count: 4, turn: Rng.Range(0f, 90f)))
        {
            var kind = Rng.Range(1, 3);
            foreach (var offset in Around(radius: 1.6f, count: 3, turn: Rng.Range(0f, 120f)))
                plan.Obstacle(centre + offset, kind);
            plan.Patch(centre);
        }
        plan.Scatter(obstacles: 0.06f, pickups: 0.08f);
    }

    /// <summary>A way between two rows of the same thing.</summary>
    private static void Avenue(ChunkPlan plan)
    {
        for (var y = -9f; y <= 9; y += 4.5f)
        {
            plan.Obstacle(new(-3.2f, y), kind: 1);
            plan.Obstacle(new(3.2f, y), kind: 1);
            plan.Patch(new(Rng.Range(-0.5f, 0.5f), y + 2));
        }
        plan.Scatter(obstacles: 0.03f, pickups: 0.08f);
    }

    /// <summary>Where a battle starts: a clearing with a few landmarks in view.</summary>
    private static void Camp(ChunkPlan plan)
    {
        plan.Obstacle(new(-3.4f, 3.6f), kind: 1);
        plan.Obstacle(new(3.5f, -5.6f), kind: 2);
        plan.Obstacle(new(3.3f, 4.9f), kind: 3);
        plan.KeepClear(Vector2.Zero, radius: 2.5f);
        plan.Scatter(obstacles: 0.08f, pickups: 0.05f);
    }

    /// <summary>A chest among posts, for whoever strays far enough.</summary>
    private static void Cache(ChunkPlan plan)
    {
        plan.Emblem(scale: 0.5f);
        plan.Stand(PickupTemplates.Placed("chest", "23"), Vector2.Zero);
        foreach (var place in Around(radius: 2.9f, count: 8, turn: 22.5f)) plan.Post(place);
        foreach (var place in Around(radius: 1.7f, count: 4, turn: 45)) plan.RandomPickup(place, "cache");
        plan.KeepClear(Vector2.Zero, radius: 4);
        plan.Scatter(obstacles: 0.12f, pickups: 0.04f);
    }

    /// <summary>Nothing here stops a boss or the hero, so the posts stand too far apart to look like a wall.</summary>
    private static void Arena(ChunkPlan plan)
    {
        plan.Emblem(scale: 0.86f);
        foreach (var place in Around(radius: 5, count: 12, turn: 15)) plan.Post(place);
        plan.KeepClear(Vector2.Zero, radius: 6.2f);
        plan.Scatter(obstacles: 0, pickups: 0);
    }

    private static IEnumerable<Vector2> Around(float radius, int count, float turn) =>
        Enumerable.Range(0, count).Select(i => radius * Maths.Direction(turn + 360f * i / count));

    // It sorts by its foot among the figures, so the hero walks in front of the top wall and behind the bottom one.
    private static Node Horizontal(string art, float foot, float darkFrom) => new Node().Holding(
        FadingWall(Stage.Tiles($"{art}/border-h", ChunkSize, Wall), 0, foot),
        Darkness(new(0, darkFrom, ChunkSize, Beyond)));

    // Seen along its length it has no one foot, so it covers whatever stands under it.
    private static Node Vertical(string art, float left, float darkFrom) => new Node().Holding(
        FadingWall(Stage.Tiles($"{art}/border-v", Wall, ChunkSize), left, 0).InLayer(SortingLayer.Figures, order: 1),
        Darkness(new(darkFrom, 0, Beyond, ChunkSize)));

    private static SpriteRenderer Darkness(Rect area)
    {
        var veil = new Node("Darkness").Add(new SpriteRenderer { Sprite = Sprite.White, Color = Theme.Shade.WithAlpha(0.6f) });
        veil.Node.LocalScale = area.Size * DrawList.PixelsPerUnit / Sprite.White.Size;
        return FromCorner(veil, area.X, area.Y).InLayer(SortingLayer.Figures, order: 2);
    }

    private static SpriteRenderer FromCorner(SpriteRenderer renderer, float x, float y)
    {
        renderer.Pivot = Vector2.Zero;
        return renderer.At(x, y);
    }

    private static SpriteRenderer FadingWall(SpriteRenderer renderer, float x, float y)
    {
        renderer.Node.Add(new CoverFade(renderer));
        return FromCorner(renderer, x, y);
    }
}
