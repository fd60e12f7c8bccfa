namespace Lanternfall.Game.Tests.Weapons;

/// <summary>An unarmed hero at the origin, facing right, with an attack of 100 that never strikes critically.</summary>
public abstract class WeaponStory : IDisposable
{
    protected const int Life = 100_000;

    protected readonly TestGame game = TestGame.InEmptyBattle(prepare: game =>
        game.EditTable<MonsterConfig>(table => table.dataList.ForEach(row => row.speed = 0)));

    protected WeaponStory()
    {
        game.Disarm();
        (Hero.Atk, Hero.CritPercent, Hero.Node.Position) = (100, 0, Vector2.Zero);
    }

    protected Player Hero => game.Hero;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Gives the hero a weapon that deals 100 a hit and fires once, and returns when its templates have arrived.
    /// </summary>
    protected BaseSkill Arm(SkillEnum kind, string template, Action<SkillConfig>? edit = null)
    {
        var row = new SkillConfig
        {
            id = "900",
            skillType = kind,
            maxLv = 5,
            damageRatio = [1, 1],
            cd = 100,
            fireBulletCount = 1,
            effectPrefab = new(template)
        };
        edit?.Invoke(row);
        game.AddRow(row);
        var skill = Hero.AddOrUpgradeSkill(row.id)!;
        var arrived = false;
        row.effectPrefab.Load(_ => arrived = true);
        game.RunUntil(() => arrived);
        return skill;
    }

    /// <summary>A harmless monster without defence, which stays where it is put.</summary>
    protected Enemy Dummy(float x, float y)
    {
        var dummy = game.Spawn("101", new(x, y), atkRatio: 0, defenseRatio: 0);
        dummy.Hp = dummy.MaxHp = Life;
        return dummy;
    }

    protected void Walk(Vector2 direction, float seconds)
    {
        JoystickEvent.OnChangeVelocityDirection.Invoke(direction);
        game.Run(seconds);
        JoystickEvent.OnChangeVelocityDirection.Invoke(Vector2.Zero);
    }

    protected Node FirstShown<T>() where T : Component
    {
        game.RunUntil(() => Shown<T>().Count > 0);
        return Shown<T>()[0];
    }

    protected static List<Node> Shown<T>() where T : Component =>
        [.. Scenes.Root.GetAllInChildren<T>().Select(effect => effect.Node)];

    protected static int[] Hurts(params Enemy[] dummies) => [.. dummies.Select(dummy => Life - dummy.Hp)];

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");
}
