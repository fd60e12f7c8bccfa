/*
 * Checks the collider scene: which boxes meet, in what order, and when a contact begins, lasts and
 * ends. Tests spawn boxes on layers, listen to their enter, stay and exit events, and call
 * OnUpdate by hand, one call being one tick. The tree's results are compared with a plain check of
 * pairs that shares no code with it. Other tests cover boxes outside the view, boxes that are
 * disabled or change layer, and the rectangle a box derives from its node.
 */
using static Lanternfall.Game.Battle.ColliderLayerEnum;
using Layer = Lanternfall.Game.Battle.ColliderLayerEnum;

namespace Lanternfall.Game.Tests.Battle;

public sealed class CollisionTests : IDisposable
{
    private static readonly Rect View = Rect.Around(Vector2.Zero, new(9, 16));

    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above the scene, which is
    /// spawned into the world.
    /// </summary>
    private readonly HeadlessWorld world = new();
    private readonly ColliderScene scene = Node.Spawn("Colliders").Add<ColliderScene>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    [InlineData(600)]
    public void The_tree_finds_the_contacts_that_trying_every_pair_finds(int count)
    {
        (Layer, Layer)[] pairs =
            [(Layer.Player, Layer.Enemy), (Layer.Player, EnemyEffect), (PlayerEffect, Layer.Enemy),
                (PlayerEffect, ItemBeAtk), (PlayerItemCheck, Item)];
        // The layers repeat every seven boxes, so the smallest case has one box on each of six
        // layers.
        var boxes = Enumerable.Range(0, count).Select(i => Box((Layer)(i % 7 + 1), Vector2.Zero)).ToList();
        List<(int, int)> found = [];
        foreach (var (i, box) in boxes.Index()) box.OnColliderEvent.AddListener(other => found.Add((i, boxes.IndexOf(other))));

        var total = 0;
        for (var round = 0; round < 40; round++)
        {
            // Half the diagonal of the largest box is about 2.12, so a centre within 2.3 and 5.8
            // keeps its corners inside 4.5 and 8. That matters because other rules apply out of
            // view.
            foreach (var box in boxes)
            {
                // Whole within the view, whatever its angle.
                box.Node.Position = new(Rng.Range(-2.3f, 2.3f), Rng.Range(-5.8f, 5.8f));
                (box.size, box.useOBBCollider) = (new(Rng.Range(0.1f, 3), Rng.Range(0.1f, 3)), Rng.Value < 0.3f);
                (box.obbRotation, box.Enabled) = (box.useOBBCollider ? Rng.Range(0f, 360) : 0, Rng.Value < 0.9f);
            }
            found.Clear();
            scene.OnUpdate(View);

            var live = boxes.Index().Where(each => each.Item.Enabled).ToList();
            // Both orders of a pair are expected, since each partner hears of the other. The query
            // runs in index order and so matches the sorted list, and a contact reported twice
            // would make the test fail.
            var expected =
                from a in live
                from b in live
                let layers = (a.Item.ColliderLayerEnum, b.Item.ColliderLayerEnum)
                where (pairs.Contains(layers) || pairs.Contains((layers.Item2, layers.Item1))) && Overlap(a.Item, b.Item)
                select (a.Index, b.Index);
            Assert.Equal(expected, found.Order());
            total += found.Count;
        }
        // Guards against a pass in which no boxes ever touched.
        Assert.True(total > 0);
    }

    [Fact]
    public void Partners_are_met_quarter_by_quarter_and_then_in_the_order_they_came()
    {
        Vector2[] places = [new(-3, 3), new(3, 3), new(3, -3), new(-3, -3), new(-2, 2), new(2, 2), new(-2, -2)];
        var monsters = places.Select(place => Box(Layer.Enemy, place)).ToList();
        List<int> met = [];
        Box(PlayerEffect, Vector2.Zero, size: 8).OnColliderEnterEvent.AddListener(other => met.Add(monsters.IndexOf(other)));

        scene.OnUpdate(View);

        // The quarters come as (-, -), (+, -), (+, +) and (-, +) by the signs of x and y. Within a
        // quarter the earlier box is first, so 3 comes before 6.
        Assert.Equal([3, 6, 2, 1, 5, 0, 4], met);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Out_of_view_only_a_handful_of_bodies_collide(int bodies, bool collides)
    {
        var bullet = Box(PlayerEffect, new(50, 0));
        // Starts at 1 because the bullet counts as one of the bodies: five monsters still collide
        // with it, six do not.
        for (var i = 1; i < bodies; i++) Box(Layer.Enemy, new(50, 0));
        scene.OnUpdate(View);
        Assert.Equal(collides, bullet.InColliderBodies.Count > 0);
    }

    [Fact]
    public void Contacts_end_when_a_body_touches_nothing_or_changes_layer()
    {
        var (monster, first, second) =
            (Box(Layer.Enemy, Vector2.Zero), Box(PlayerEffect, Vector2.Zero), Box(PlayerEffect, Vector2.Zero));
        var other = Box(Layer.Enemy, new(3, 0));
        var (enters, stays, exits) = (0, 0, 0);
        monster.OnColliderEnterEvent.AddListener(_ => enters++);
        monster.OnColliderEvent.AddListener(_ => stays++);
        monster.OnColliderExitEvent.AddListener(_ => exits++);
        scene.OnUpdate(View);
        scene.OnUpdate(View);
        // The tick in which a contact begins also counts as a stay, so two partners over two ticks
        // make four.
        Assert.Equal((2, 4, 0), (enters, stays, exits));

        // Both still touch something, so their contact lasts.
        first.Node.Position = other.Node.Position;
        scene.OnUpdate(View);
        Assert.Equal((2, 5, 0), (enters, stays, exits));

        // Sharing an edge is not touching.
        first.Node.Position = new(1, 0);
        scene.OnUpdate(View);
        Assert.Equal(1, exits);

        second.ColliderLayerEnum = EnemyEffect;
        // The change of layer ends the contact at once, without waiting for the next tick.
        Assert.Equal(2, exits);
        scene.OnUpdate(View);
        Assert.Empty(monster.InColliderBodies);
    }

    [Fact]
    public void A_box_disabled_in_mid_tick_keeps_no_partners()
    {
        var bullet = Box(PlayerEffect, Vector2.Zero);
        var (near, far) = (Box(Layer.Enemy, Vector2.Zero), Box(Layer.Enemy, Vector2.Zero));
        // The bullet switches itself off at its first partner, while the tick still has the other
        // to handle. If either contact were remembered, the far monster would not enter anew, or
        // the destroyed one would still be listed.
        bullet.OnColliderEnterEvent.AddListener(_ => bullet.Enabled = false);
        scene.OnUpdate(View);

        near.Node.Destroy();
        bullet.OnColliderEnterEvent.RemoveAllListener();
        List<QuadTreeColliderBox> hit = [];
        bullet.OnColliderEnterEvent.AddListener(hit.Add);
        bullet.Enabled = true;
        scene.OnUpdate(View);

        Assert.Equal([far], hit);
        Assert.Equal([far], bullet.InColliderBodies);
    }

    /// <summary>
    /// Without flags only the sign of the scale counts, and it mirrors the offset. With all three,
    /// the size 2 by 1 grows to 4 by 3 and turns to 3 by 4, and the offset (1, 0) grows to (2, 0)
    /// and turns to (0, 2).
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 2, 1, 0, 2, 1)]
    [InlineData(false, false, false, -2, -1, 0, 2, 1)]
    [InlineData(true, false, false, -2, -2, 0, 4, 3)]
    [InlineData(false, true, false, 2, 0, 1, 2, 1)]
    [InlineData(true, true, true, 2, 0, 2, 3, 4)]
    public void A_box_follows_its_object_as_far_as_its_flags_say(
        bool scaled, bool turned, bool oriented, float scaleX, float x, float y, float width, float height)
    {
        var box = Box(Layer.Enemy, Vector2.Zero);
        (box.size, box.offset, box.Node.LocalScale, box.Node.LocalRotation) = (new(2, 1), new(1, 0), new(scaleX, 3), 90);
        (box.useTransformScale, box.useTransformRotation, box.useOBBCollider) = (scaled, turned, oriented);

        var rect = box.UpdateAABBRect();

        Assert.True(Vector2.Distance(new(x, y), rect.Center) + Vector2.Distance(new(width, height), rect.Size) < 1e-4f,
            $"{rect}");
    }

    [Fact]
    public void A_disabled_box_that_changes_layer_stays_out_until_it_is_enabled()
    {
        var (bullet, monster) = (Box(EnemyEffect, Vector2.Zero), Box(Layer.Enemy, Vector2.Zero));
        bullet.Enabled = false;
        // The new layer would collide with the monster, so an empty result shows that the change
        // did not put the disabled box back into the scene.
        bullet.ColliderLayerEnum = PlayerEffect;
        scene.OnUpdate(View);
        Assert.Empty(monster.InColliderBodies);

        bullet.Enabled = true;
        scene.OnUpdate(View);
        Assert.Equal([bullet], monster.InColliderBodies);
    }

    /// <summary>
    /// Sets the layer through the field, before the box joins the scene. Later changes must use the
    /// ColliderLayerEnum property, which updates the contacts.
    /// </summary>
    private static QuadTreeColliderBox Box(Layer layer, Vector2 position, float size = 1) =>
        Node.Spawn("Box").At(position.X, position.Y).Add(new QuadTreeColliderBox { colliderLayerEnum = layer, size = new(size) });

    /// <summary>Two convex shapes are apart if all corners of one lie beyond an edge of the other.</summary>
    private static bool Overlap(QuadTreeColliderBox a, QuadTreeColliderBox b) => !Beyond(a, b) && !Beyond(b, a);

    /// <summary>
    /// Turns the corners of a into b's own axes, where b is an upright rectangle around zero, and
    /// tells whether their bounds miss it. This tries only b's edges, so Overlap has to ask both
    /// ways. It ignores offset and node scale, so it holds only for boxes that use neither.
    /// </summary>
    private static bool Beyond(QuadTreeColliderBox a, QuadTreeColliderBox b)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var side in (Vector2[])[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            var corner = (a.Node.Position + (side * a.size / 2).Rotated(a.obbRotation) - b.Node.Position).Rotated(-b.obbRotation);
            (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }
        return !Rect.Between(least, most).Overlaps(Rect.Around(Vector2.Zero, b.size));
    }
}
