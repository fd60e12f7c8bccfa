namespace Lanternfall.DevTool.Bench;

/// <summary>
/// The hero circles with six weapons at their last level through a crowd and twice as many pickups. The fallen and the
/// collected are replaced.
/// </summary>
internal sealed class Melee
{
    /// <summary>Tough enough to reach the hero and crowd him.</summary>
    private const float HpRatio = 10;

    private static readonly string[] Weapons = ["101", "102", "103", "105", "106", "108"];
    private static readonly string[] Monsters = ["101", "102", "103", "104"];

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
