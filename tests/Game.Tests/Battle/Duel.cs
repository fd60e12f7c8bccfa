namespace Lanternfall.Game.Tests.Battle;

/// <summary>An unarmed hero without bonuses on an empty field, with round numbers to reckon with.</summary>
public abstract class Duel : IDisposable
{
    protected Duel()
    {
        Game = TestGame.InEmptyBattle(prepare: game =>
        {
            game.EditTable<BattleConfig>(settings => (settings.defenceParam, settings.critParam) = (100, 100));
            game.EditTable<HeroConfig>(heroes =>
                (heroes.Get("1")!.additionCountList, heroes.Get("1")!.skillIdListInBattle) = ([], []));
            HeroManager.Instance.GetHeroData("1")!.skillDataList.Clear();
        });
        Game.Battle.LevelData.InitBaseProperty(atk: 10, defense: 100, hp: 1000);
        (Hero.Hp, Hero.MaxHp, Hero.DefensePercent, Hero.Crit) = (100, 100, 0, 0);
    }

    protected TestGame Game { get; }

    protected Player Hero => Game.Hero;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A monster that stands still: 1,000 life, 10 attack, half of each hit defended, one gem.</summary>
    protected Enemy Dummy(Action<MonsterConfigElement>? edit = null, float x = 3, float y = 0)
    {
        Game.EditTable<MonsterConfig>(table =>
        {
            var row = table.Get("101")!;
            (row.speed, row.hpRatio, row.atkRatio, row.defenseRatio, row.damageInterval, row.recoveryOutCamera) =
                (0, 1, 1, 1, 1, false);
            row.dropList = [new() { dropId = "1", countRateList = [new() { count = 1, weight = 1 }] }];
            row.skillIdList.Clear();
            edit?.Invoke(row);
        });
        return Game.Spawn("101", new(x, y));
    }

    /// <summary>Gives the hero a skill that does nothing by itself.</summary>
    protected BaseSkill Learn(SkillConfig row)
    {
        Game.AddRow(row);
        return Hero.AddOrUpgradeSkill(row.id)!;
    }

    protected static Buff BuffOf(Entity owner, BuffConfigElement row)
    {
        var buff = new Buff();
        buff.Init(row, owner, null);
        return buff;
    }
}
