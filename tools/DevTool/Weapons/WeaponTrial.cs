namespace Lanternfall.DevTool.Weapons;

/// <summary>One weapon alone against harmless monsters, each replaced at the edge of the view when it falls.</summary>
public sealed class WeaponTrial
{
    private const int HeroAttack = 100;

    private readonly TestGame game;
    private readonly Opposition opposition;
    private readonly List<Enemy> monsters = [];
    private long lifeOfFallen;
    private int spawned;
    private int frame;

    public WeaponTrial(WorldSetup setup, string skillId, int level, Opposition opposition)
    {
        this.opposition = opposition;
        game = TestGame.InEmptyBattle(setup: setup, prepare: game => game.EditTable<MonsterConfig>(table =>
            table.dataList.ForEach(row => (row.dropList, row.skillIdList, row.isFinalBoss) = ([], [], false))));
        game.Disarm();
        game.Hero.Atk = HeroAttack;
        while (monsters.Count < opposition.Count)
            monsters.Add(Spawn(float.Lerp(0.4f, 1, (monsters.Count + 1f) / opposition.Count)));
        var weapon = game.Hero.AddOrUpgradeSkillToLv(skillId, level)!;
        game.Step(2);
        // An aura takes its size from a level-up that comes after it has loaded.
        weapon.AddToLv(level);
    }

    public TestGame Game => game;

    /// <summary>
    /// The life taken from the monsters each second so far, in multiples of the hero's attack. Overkill does not count.
    /// </summary>
    public float DamagePerSecond =>
        (lifeOfFallen + monsters.Sum(monster => monster.MaxHp - monster.Hp)) / (frame * HeadlessWorld.FrameSeconds * HeroAttack);

    /// <summary>
    /// The hero walks round a square: a second and a half along each side, and as long standing at each corner.
    /// </summary>
    public void Run(float seconds)
    {
        const int SideFrames = 90;
        for (var end = frame + (int)(seconds / HeadlessWorld.FrameSeconds); frame < end; frame++)
        {
            if (Math.DivRem(frame, SideFrames) is (var leg, 0))
                JoystickEvent.OnChangeVelocityDirection.Invoke(leg % 2 == 0 ? Maths.Direction(45 * leg) : Vector2.Zero);
            game.Step();
            ReplaceFallen();
        }
    }

    private void ReplaceFallen()
    {
        for (var i = 0; i < monsters.Count; i++)
        {
            if (monsters[i] is not ({ IsDead: true } or { IsDestroyed: true })) continue;
            lifeOfFallen += monsters[i].MaxHp - monsters[i].Hp;
            monsters[i] = Spawn(1);
        }
    }

    /// <param name="distance">1 is the edge of the view.</param>
    private Enemy Spawn(float distance)
    {
        // Steps of the golden angle surround the hero evenly, and alike for every weapon.
        var place = game.Hero.Node.Position + Maths.Direction(137.5f * spawned) * new Vector2(5.5f, 9) * distance;
        var monster = game.Spawn(opposition.Kinds[spawned++ % opposition.Kinds.Length], place, atkRatio: 0, defenseRatio: 0);
        monster.Hp = monster.MaxHp = opposition.Life * HeroAttack;
        return monster;
    }
}

/// <param name="Kinds">Monster ids, taken in turn.</param>
/// <param name="Life">Of each, in multiples of the hero's attack.</param>
public sealed record Opposition(string[] Kinds, int Count, int Life)
{
    public static readonly Opposition Crowd = new(["101", "102", "103"], 60, 12);

    public static readonly Opposition Boss = new(["301"], 1, 100_000);
}
