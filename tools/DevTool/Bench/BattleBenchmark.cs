namespace Lanternfall.DevTool.Bench;

/// <summary>
/// A real battle, without drawing: the hero circles with six weapons at their last level through a crowd and twice as
/// many pickups. The fallen and the collected are replaced, and that is counted too.
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    private static readonly string[] Weapons = ["101", "102", "103", "105", "106", "108"];
    private static readonly string[] Monsters = ["101", "102", "103", "104"];

    public string Name => "battle";

    public IEnumerable<Figure> Run()
    {
        // The first run is thrown away: it pays for compiling the code.
        Measure(250);
        var (small, main, large) = (Measure(250), Measure(1000), Measure(2000));
        return
        [
            new("frameMs", main.Cost.MeanMs, Limit: 4),
            new("frameP99Ms", main.Cost.P99Ms, Limit: 8),
            new("allocKbPerFrame", main.Cost.Bytes / 1024, Limit: 32),
            new("fullCollections", main.FullCollections, Limit: 0),
            new("killsPerSecond", main.KillsPerSecond),
            new("growth", main.Cost.MeanMs / small.Cost.MeanMs, Limit: 5),
            new("frameMs250", small.Cost.MeanMs),
            new("frameMs2000", large.Cost.MeanMs),
        ];
    }

    private static (FrameCost Cost, int FullCollections, double KillsPerSecond) Measure(int monsters)
    {
        const int WarmUp = 300, Frames = 1200;
        using var game = TestGame.InEmptyBattle();
        var melee = new Melee(game, monsters);
        for (var i = 0; i < WarmUp; i++) melee.Frame();
        GC.Collect();
        var (collections, kills) = (GC.CollectionCount(2), game.Battle.HitEnemyCount);
        var cost = FrameCost.Of(melee.Frame, Frames, warmUp: 0);
        if (!game.Battle.IsInPlay) throw new InvalidOperationException("The battle stopped, so the figures mean nothing.");
        return (cost, GC.CollectionCount(2) - collections,
            (game.Battle.HitEnemyCount - kills) / (Frames * HeadlessWorld.FrameSeconds));
    }

    private sealed class Melee
    {
        /// <summary>Tough enough to reach the hero and crowd him.</summary>
        private const float HpRatio = 10;

        private readonly TestGame game;
        private readonly int monsters;
        private int spawned;
        private int frame;

        public Melee(TestGame game, int monsters)
        {
            (this.game, this.monsters) = (game, monsters);
            game.Hero.Hp = game.Hero.MaxHp = 1_000_000_000;
            game.Disarm();
            foreach (var id in Weapons)
                game.Hero.AddOrUpgradeSkillToLv(id, ConfigManager.Instance.SkillConfigData.Get(id)!.maxLv);
            while (spawned < monsters) game.Spawn(NextKind(), InView(), HpRatio);
            for (var i = 0; i < 2 * monsters; i++) game.Drop("1", InView());
        }

        public void Frame()
        {
            JoystickEvent.OnChangeVelocityDirection.Invoke(Maths.Direction(frame++));
            for (var living = game.Field.Enemies.Count(static enemy => !enemy.IsDead); living < monsters; living++)
                game.Field.CreateMonster(NextKind(),
                    BattleScene.GetZoneRandomPos(spawned % 4, game.Field.CameraBound), 1, 1, HpRatio);
            if (frame % 10 == 0)
                for (var lying = MapManager.Instance.BattleItems.Count(); lying < 2 * monsters; lying++)
                    game.Field.DropBattleItem(InView(), "1", 1, 1);
            game.World.Step(HeadlessWorld.FrameSeconds);
        }

        private string NextKind() => Monsters[spawned++ % Monsters.Length];

        private Vector2 InView() => game.Field.CameraBound.Min + game.Field.CameraBound.Size * new Vector2(Rng.Value, Rng.Value);
    }
}
