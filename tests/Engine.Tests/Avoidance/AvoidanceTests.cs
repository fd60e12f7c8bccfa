/*
 * Checks how agents steer round each other and round walls, alone, in pairs and in crowds of 300.
 * Agents do not move themselves here: Walk steps the world, then asks each agent in the shared
 * list for its displacement and adds it to the node's position. So an agent must be made through
 * Agent or Bystander, which enter it in that list, or it would stand still. The tests then judge
 * positions, or speeds worked out from them.
 */
namespace Lanternfall.Engine.Tests;

public sealed class AvoidanceTests : EngineTest
{
    private readonly List<AvoidanceAgent> agents = [];

    [Fact]
    public void A_lone_agent_walks_at_its_speed_and_stops_on_its_target()
    {
        var agent = Agent(0, 0);
        // At speed 2 the first second ends at x = 2; the next could reach 4, so stopping at 3
        // shows that it does not overshoot.
        agent.RequestTarget(new(3, 0), speed: 2, maxSpeed: 5);
        Walk(1);
        AssertNear(new(2, 0), agent.Node.Position);
        Walk(1);
        AssertNear(new(3, 0), agent.Node.Position);
        agent.RequestVelocity(new(0, -4));
        Walk(0.5f);
        AssertNear(new(3, -2), agent.Node.Position);
    }

    [Fact]
    public void The_lower_priority_gives_way_but_not_while_it_is_locked()
    {
        var (boss, minion) = (Agent(-2, 0.1f), Agent(0, 0));
        (boss.Priority, minion.Priority) = (1, 0);
        boss.RequestVelocity(Vector2.UnitX);
        Walk(4);
        AssertNear(new(2, 0.1f), boss.Node.Position, 0.15f);
        Assert.True(minion.Node.Position.Length() > 0.4f);

        // The boss, now near x = 2, has to go round: a locked agent stays put although it is asked
        // to walk.
        minion.At(4, 0).Locked = true;
        minion.RequestVelocity(Vector2.One);
        Walk(6, () => Assert.True(Vector2.Distance(boss.Node.Position, minion.Node.Position) > 0.5f));
        Assert.Equal(new(4, 0), minion.Node.Position);
        Assert.True(boss.Node.Position.X > 5);
    }

    [Fact]
    public void Agents_that_meet_exactly_head_on_get_past_each_other()
    {
        // Both stand on y = 0, so nothing in their places favours passing on one side. Unhindered
        // they would reach 4 and -4; getting past 1 and -1 proves that they did not block each
        // other.
        var (east, west) = (Agent(-2, 0), Agent(2, 0));
        east.RequestVelocity(Vector2.UnitX);
        west.RequestVelocity(-Vector2.UnitX);
        Walk(6);
        Assert.True(east.Node.Position.X > 1 && west.Node.Position.X < -1);
    }

    [Theory]
    [InlineData(12, 1.5f, 60)]
    [InlineData(0, 1.5f, 60)]
    [InlineData(12, 3, 30)]
    public void A_crowd_around_its_target_spreads_out_rests_without_trembling_and_sets_off_again(
        float scatter, float speed, int framesPerSecond)
    {
        for (var i = 0; i < 300; i++)
        {
            // A scatter of 0 starts all 300 on one point, which is also their target, so they have
            // no direction of their own in which to part.
            var start = Rng.InsideUnitCircle * scatter;
            Agent(start.X, start.Y).RequestTarget(Vector2.Zero, speed, maxSpeed: 5);
        }
        Walk(12, framesPerSecond: framesPerSecond);

        // The previous steps start as zero vectors, so the first frame cannot count as a turn
        // back.
        var (places, steps) = (Places(), new Vector2[agents.Count]);
        var (turnsBack, walked) = (0, 0f);
        Walk(1, framesPerSecond: framesPerSecond, eachFrame: () =>
        {
            var next = Places().Zip(places, Vector2.Subtract).ToArray();
            // A turn back is a step against the one before it, and longer than 0.002 so that tiny
            // corrections do not count. At 60 frames a second, up to 60 are allowed among 18,000
            // steps.
            turnsBack += next.Zip(steps).Count(pair => Vector2.Dot(pair.First, pair.Second) < 0 && pair.First.Length() > 0.002f);
            walked += next.Average(step => step.Length());
            (places, steps) = (Places(), next);
        });
        // Sorted distances begin with the agent's 0 to itself, so the element at 1 is its nearest
        // neighbour.
        var room = places.Average(place => places.Select(other => Vector2.Distance(place, other)).Order().ElementAt(1));
        Assert.InRange(room, 0.5f, 0.7f);
        Assert.InRange(turnsBack, 0, 60);
        Assert.InRange(walked, 0, 0.1f);

        foreach (var agent in agents) agent.RequestTarget(new(40, 0), speed, maxSpeed: 5);
        Walk(4, framesPerSecond: framesPerSecond);
        // The crowd must make at least 70% of full pace from where it rested: at speed 1.5,
        // between 4.2 and 6 units in four seconds. The target at 40 is too far to be reached in
        // that time.
        Assert.InRange(Places().Zip(places, Vector2.Subtract).Average(way => way.X), 0.7f * 4 * speed, 4 * speed);
    }

    [Theory]
    [InlineData(10, 3, 0, 0.99f, 1.01f)] // Ten just behind it, and three a little ahead that it does not heed.
    [InlineData(0, 24, 0.3f, 0, 0.8f)] // Many a little ahead, and one in its way that it heeds, though it came first.
    [InlineData(0, 24, 0.9f, 0, 0.8f)] // The same, with a wide one in its way, whose centre is further than theirs.
    public void In_a_crowd_thicker_than_it_heeds_an_agent_minds_its_nearest_neighbours(
        int behind, int ahead, float blockerRadius, float leastSpeed, float mostSpeed)
    {
        var agent = Agent(0, 0);
        agent.RequestVelocity(Vector2.UnitX);
        // The blocker's near edge is 0.3 from the agent's centre whatever its radius. With radius
        // 0.9 its centre is at 1.2, beyond the others at 0.7, so ranking by centres alone would
        // leave it out.
        if (blockerRadius > 0) Bystander(0.3f + blockerRadius, 0).Radius = blockerRadius;
        for (var i = 0; i < behind; i++) Bystander(0.62f, 126 + 12 * i);
        // Spreads them evenly from -60 to 60 degrees; the division needs ahead to be 0 or at least
        // 2.
        for (var i = 0; i < ahead; i++) Bystander(0.7f, -60 + 120f * i / (ahead - 1));
        Walk(1 / 60f);
        // After a single frame, the distance times 60 is the speed per second.
        Assert.InRange(agent.Node.Position.X * 60, leastSpeed, mostSpeed);
        Assert.Equal(0, agent.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)] // Ten behind come first, then four nearer in its way: every one of the four replaces one behind.
    [InlineData(true)] // Twelve at exactly one distance: it heeds the first ten to join, which leave its right more open.
    public void Of_more_than_it_heeds_an_agent_keeps_the_nearest_and_of_equals_the_first_to_join(bool equal)
    {
        var agent = Agent(0, 0);
        agent.RequestVelocity(Vector2.UnitX);
        if (equal)
        {
            // Eighths, so that every distance is exactly 5/8.
            (float X, float Y)[] ring =
            [
                (4, 3), (5, 0), (3, 4), (0, 5), (0, -5), (-3, 4), (-3, -4), (-4, 3), (-4, -3), (3, -4), (4, -3), (-5, 0),
            ];
            // The order of joining decides here: the last two, (4, -3) and (-5, 0), are the ones
            // not heeded.
            foreach (var (x, y) in ring) Agent(x / 8, y / 8).Locked = true;
        }
        else
        {
            for (var i = 0; i < 10; i++) Bystander(0.64f, 126 + 12 * i);
            // These lie about 0.61 away, just nearer than the ten at 0.64.
            foreach (var (x, y) in new[] { (0.52f, 0.32f), (0.52f, -0.32f), (0.6f, 0.1f), (0.6f, -0.1f) })
                Agent(x, y).Locked = true;
        }
        // Heeding those on its left that are in its way, and not all on its right, it sets off to the right.
        Walk(1 / 60f);
        Assert.True(agent.Node.Position.Y * 60 < -0.01f, $"It went {agent.Node.Position * 60} a second.");
        Walk(9 / 60f);
        // Ten frames are a sixth of a second, so X * 6 is the mean speed: at most a quarter of the
        // 1 it asked for.
        Assert.InRange(agent.Node.Position.X * 6, 0, 0.25f);
    }

    [Fact]
    public void Even_a_fast_agent_slides_along_a_thin_wall()
    {
        // At 60 a second the agent covers a whole unit each frame, twenty times the wall's
        // thickness, so testing only where a step ends could miss the wall. It must stop 0.3 short
        // and keep its sideways 2.
        Wall(new(1, -50, 0.05f, 100));
        var agent = Agent(0, 0);
        agent.RequestVelocity(new(60, 2));
        Walk(1);
        AssertNear(new(0.7f, 2), agent.Node.Position);
    }

    [Fact]
    public void An_agent_walks_round_an_obstacle_that_hides_its_target()
    {
        var wall = Wall(new(-2, -0.5f, 4, 1));
        var agent = Agent(0, -2);
        // Five seconds at speed 2 allow 10 units of walking for a straight line of 4, which leaves
        // room for the detour.
        agent.RequestTarget(new(0, 2), speed: 2, maxSpeed: 5);
        Walk(5, () => Assert.False(wall.WorldRect.Grown(0.2f).Contains(agent.Node.Position)));
        AssertNear(new(0, 2), agent.Node.Position);
    }

    [Fact]
    public void An_agent_inside_a_wall_leaves_by_the_nearest_open_side_and_a_removed_wall_stops_nobody()
    {
        Wall(new(-4, -1, 4, 2));
        var wall = Wall(new(0, -1, 4, 2));
        // The nearest edge is 0.1 to the left, but the other wall adjoins it there. Of the open
        // sides the top is 0.8 away and the bottom 1.2, so it leaves by the top, to 0.3 above the
        // wall.
        var agent = Agent(0.1f, 0.2f);
        Walk(1);
        AssertNear(new(0.1f, 1.3f), agent.Node.Position, 0.15f);

        wall.Node.Destroy();
        agent.At(2, 2).RequestVelocity(new(0, -4));
        Walk(1);
        AssertNear(new(2, -2), agent.Node.Position);
    }

    private static Block Wall(Rect rect) => Node.Spawn("wall").At(rect.X, rect.Y).Add(new Block(rect.Size));

    private AvoidanceAgent Agent(float x, float y)
    {
        agents.Add(Node.Spawn("agent").At(x, y).Add<AvoidanceAgent>());
        return agents[^1];
    }

    private AvoidanceAgent Bystander(float distance, float degrees)
    {
        var place = Maths.Direction(degrees) * distance;
        var bystander = Agent(place.X, place.Y);
        bystander.Locked = true;
        return bystander;
    }

    private List<Vector2> Places() => agents.ConvertAll(agent => agent.Node.Position);

    /// <summary>
    /// Runs whole frames, a started one counting in full. The callback comes after all agents have
    /// moved, so it sees the finished frame.
    /// </summary>
    private void Walk(float seconds, Action? eachFrame = null, int framesPerSecond = 60)
    {
        for (var frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            world.World.Step(1f / framesPerSecond);
            foreach (var agent in agents) agent.Node.Position += agent.Displacement(Time.Delta);
            eachFrame?.Invoke();
        }
    }

    private sealed class Block(Vector2 size) : AvoidanceObstacle
    {
        /// <summary>
        /// Corners are relative to the node, which Wall puts at the rectangle's lower corner, and
        /// run counter-clockwise with y upwards.
        /// </summary>
        protected override IReadOnlyList<Vector2> BuildVertices() =>
            [size with { Y = 0 }, size, size with { X = 0 }, Vector2.Zero];
    }
}
