/*
 * Stages two pictures of drawn figures in a bare world, without a battle. Both start from Forest,
 * which sets up the camera and the ground, then spawn their nodes and run the world up to the
 * moment to be drawn. Figures lays out a grid with one animation to a row and later moments to the
 * right. Crowd lets monsters push past each other before a hero and a number join them.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The poses that all figures share, and what else the stage can draw.</summary>
public sealed class StageShots : IShotSet
{
    private const int Columns = 5;

    public IEnumerable<Shot> Shots => [new("stage-figures", Figures), new("stage-crowd", Crowd)];

    private static HeadlessWorld Figures(WorldSetup setup)
    {
        (string Hero, string Animation, float Seconds)[] rows =
        [
            ("wick", Skeleton.Idle, 1.8f), ("wick", Skeleton.Walk, 0.5f),
            ("stargazer", Skeleton.Walk, 0.5f), ("boulder", Skeleton.Walk, 0.5f),
            ("wick", Skeleton.Dead, 0.8f), ("bamboo", Skeleton.Dead, 0.8f), ("frost", Skeleton.Dead, 0.8f),
        ];
        var world = Forest(setup);
        foreach (var (row, (hero, animation, seconds)) in rows.Index())
        {
            for (var column = 0; column < Columns; column++)
            {
                var skeleton = Figure(hero, animation).At(1.75f * column - 3.6f, 5.8f - 2.2f * row).Skeleton;
                // All figures share the one second of running below, so speed decides the moment
                // each shows. A row of 0.8 seconds gets speeds 0.16, 0.32, 0.48, 0.64 and 0.8.
                skeleton.Speed = seconds * (column + 1) / Columns;
            }
        }
        world.Run(1);
        return world;
    }

    private static HeadlessWorld Crowd(WorldSetup setup)
    {
        var world = Forest(setup);
        var agents = Enumerable.Range(0, 120).Select(_ => Monster(Rng.Pick(["slime", "mushroom", "bat", "boar"]))).ToList();
        // This callback is what adds the agents' displacement to their positions, so it must be
        // set up before the run.
        Camera.Main!.Every(0, 0, () => agents.ForEach(agent => agent.Node.Position += agent.Displacement(Time.Delta)));
        world.Run(8);

        var hero = Figure("wick", Skeleton.Walk).At(-2, -6);
        // The move takes one second, just as long as the last run, so the hero is drawn on arrival
        // with the trail behind.
        hero.With(new GhostTrail(hero).Tinted(Color.Hex(0xffd36b))).Node.TweenMove(new(1, -6), 1).Eased(Ease.Linear);
        Stage.Widgets(Kit.Number("128")).At(1, -4).Node.SetParent(null);
        world.Run(1);
        return world;
    }

    private static HeadlessWorld Forest(WorldSetup setup)
    {
        var world = new HeadlessWorld(setup);
        Node.Spawn("Camera").With(new Camera()).Holding(Stage.Tiles("maps/forest/ground", 20, 20).InLayer(SortingLayer.Ground));
        return world;
    }

    private static SkeletonRenderer Figure(string hero, string animation)
    {
        var figure = Node.Spawn(hero).Add<SkeletonRenderer>();
        figure.Skeleton.Load(Assets.Get<SkeletonData>($"heroes/{hero}/figure"));
        // Dying plays once; looping would make the figure stand up again.
        figure.Skeleton.Play(animation, loop: animation != Skeleton.Dead);
        return figure;
    }

    private static AvoidanceAgent Monster(string name)
    {
        var body = Stage.Sprite();
        var walk = Assets.Get<AnimationSet>($"monsters/{name}")!.Walk(body);
        var agent = Node.Spawn(name).Holding(body).Animated(walk).Add<AvoidanceAgent>();
        agent.Node.Position = Rng.InsideUnitCircle * 9;
        agent.RequestTarget(new(0, 2), speed: 1.5f, maxSpeed: 5);
        return agent;
    }
}
