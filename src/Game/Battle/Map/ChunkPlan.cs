namespace Lanternfall.Game.Battle;

/// <summary>Furnishes one chunk from a landscape's pictures. Chance has a say, so no two chunks look alike.</summary>
/// <param name="art">The folder of the pictures.</param>
internal sealed class ChunkPlan(string art)
{
    /// <summary>Scattered things keep apart by each having a square of this side to itself.</summary>
    private const float PlotSize = 3;

    private const float SceneryShare = 0.5f;
    private const float PatchShare = 0.3f;

    private readonly Node flat = new("Flat");
    private readonly Node standing = new("Standing");

    // The middle is where a hero may start.
    private readonly List<(Vector2 Centre, float Radius)> taken = [(Vector2.Zero, 1.5f)];

    public MapItem Build(Action<ChunkPlan> dress) => Template.Build<MapItem>(chunk =>
    {
        dress(this);
        var ground = Stage.Tiles($"{art}/ground", MapTemplates.ChunkSize, MapTemplates.ChunkSize).InLayer(SortingLayer.Ground);
        return new Node().Holding(ground, flat, chunk.objTransform = standing);
    });

    /// <summary>Fills the ground that is still free.</summary>
    /// <param name="obstacles">The share of the plots that get an obstacle.</param>
    /// <param name="pickups">The share that may get a pickup.</param>
    public void Scatter(float obstacles, float pickups)
    {
        const float First = (PlotSize - MapTemplates.ChunkSize) / 2;
        for (var x = First; x <= -First; x += PlotSize)
        {
            for (var y = First; y <= -First; y += PlotSize)
            {
                var plot = new Vector2(x, y);
                if (FreePointNear(plot) is { } mark && Rng.Value < PatchShare) Patch(mark);
                if (FreePointNear(plot) is not { } place) continue;
                var roll = Rng.Value;
                if (roll < obstacles) Obstacle(place, Rng.Range(1, 4));
                else if (roll < obstacles + pickups) RandomPickup(place, "wild");
                else if (roll > 1 - SceneryShare) Scenery(place);
            }
        }
    }

    public void KeepClear(Vector2 centre, float radius) => taken.Add((centre, radius));

    public void Obstacle(Vector2 place, int kind)
    {
        var figure = Varied($"obstacle-{kind}");
        var width = 0.6f * figure.Bounds.Width;
        var obstacle = new StaticEntity { size = new(width, 0.5f), center = new(0, 0.15f) };
        Stand(figure.With(obstacle).With(new CoverFade(figure)), place);
        KeepClear(place + new Vector2(0, 0.5f), radius: 1.8f);
    }

    public void Patch(Vector2 place) =>
        flat.Holding(Varied($"patch-{Rng.Range(1, 4)}").InLayer(SortingLayer.Ground, 1).At(place.X, place.Y));

    public void Emblem(float scale) => flat.Holding(Stage.Sprite($"{art}/arena").InLayer(SortingLayer.Ground, 2).Scaled(scale));

    public void Post(Vector2 place)
    {
        var post = Stage.Sprite($"{art}/fence");
        Stand(post.With(new CoverFade(post)), place);
    }

    public void RandomPickup(Vector2 place, string listId) =>
        Stand(new Node("Spot").With(new BattleRandomItem { randomItemConfig = listId }), place);

    public void Stand(SceneItem thing, Vector2 place) => standing.Holding(thing.At(place.X, place.Y));

    // In the ground's layer, so that it never hides a pickup.
    private void Scenery(Vector2 place) => Stand(Varied($"scenery-{Rng.Range(1, 5)}").InLayer(SortingLayer.Ground, 3), place);

    private Vector2? FreePointNear(Vector2 plot)
    {
        var point = plot + Rng.InsideUnitCircle;
        return taken.Exists(area => Vector2.Distance(area.Centre, point) < area.Radius) ? null : point;
    }

    private SpriteRenderer Varied(string picture)
    {
        var sprite = Stage.Sprite($"{art}/{picture}");
        sprite.FlipX = Rng.Value < 0.5f;
        return sprite;
    }
}
