using Lanternfall.Game.Tests.Battle;

namespace Lanternfall.Game.Tests.Skills;

/// <summary>
/// A duel in which the hero has 100 attack and 1,000 life and never strikes critically, and monsters have no defence.
/// </summary>
public abstract class SkillStory : Duel
{
    protected SkillStory() => (Hero.Atk, Hero.CritPercent, Hero.Hp, Hero.MaxHp) = (100, 0, 1000, 1000);

    /// <summary>A hidden skill that fires one straight bullet of 100 to the right, at 5 units a second, once a minute.</summary>
    protected static SkillConfig Row(SkillEnum type, string template = "FX_FireflyArrow") => new()
    {
        id = "900",
        skillName = "试",
        skillType = type,
        isHiddenSkill = true,
        maxLv = 5,
        damageRatio = [1, 1],
        cd = 60,
        fireBulletCount = 1,
        targetType = SkillTargetType.OwnerDir,
        bulletMoveSpeed = 5,
        recoveryDuration = 10,
        effectPrefab = new(template),
    };

    protected static List<T> Live<T>() where T : Component => Scenes.Root.GetAllInChildren<T>();

    protected static List<Node> Shown(string template) =>
        [.. Live<Component>().Select(component => component.Node).Distinct().Where(node => node.Name == template)];

    protected static int Lost(Entity entity) => entity.MaxHp - entity.Hp;

    /// <summary>Returns in the frame in which the skill first fires.</summary>
    protected BaseSkill Arm(SkillEnum type, Action<SkillConfig>? edit = null, string template = "FX_FireflyArrow")
    {
        var row = Row(type, template);
        edit?.Invoke(row);
        Preload(row.effectPrefab, row.effectPrefab2);
        var skill = Learn(row);
        Game.Step();
        return skill;
    }

    protected void Preload(params LoadAssetReferenceTemplate[] templates)
    {
        foreach (var template in templates) template.Load(_ => { });
        Game.Step(2);
    }

    /// <summary>A monster of 1,000 life that stands still.</summary>
    protected Enemy Target(float x = 3, MonsterType rank = MonsterType.Normal, float speed = 0) =>
        Dummy(row => (row.defenseRatio, row.monsterType, row.speed) = (0, rank, speed), x);

    protected BuffConfigElement AddBuffRow(BuffConfigElement row)
    {
        Game.EditTable<BuffConfig>(table => table.dataList.Add(row));
        return row;
    }
}
