namespace Lanternfall.Game.Heroes;

public sealed partial class HeroManager
{
    /// <summary>What a battle starts from: the current hero, the others' global skills, equipment and talents.</summary>
    public BaseProperty GetCurHeroAndEquipProperty()
    {
        var hero = GetCurHeroData();
        var equipment = EquipManager.Instance;
        var others = GetOtherHeroSkillGlobalAdditionMap(LastHeroId, StatBonus.AllTypes);
        var bases = new BaseProperty(hero.BaseAtk, hero.BaseDefense, hero.BaseHp, hero.BaseCrit)
            + equipment.GetAllEquipBaseProperty()
            + TalentManager.Instance.GetEquipTalentProperty();

        return new(
            Total(bases.atk, StatBonus.Atk),
            Total(bases.defense, StatBonus.Defense),
            Total(bases.hp, StatBonus.Hp),
            Total(bases.crit, StatBonus.Crit));

        // Each source's flat bonus is cut to a whole number on its own; percents add, they never multiply.
        int Total(int baseValue, StatBonus bonus)
        {
            var (flat, percent) = bonus;
            var sum = baseValue + (int)hero.GetSkillAdditionCount(flat) + (int)others[flat]
                + (int)equipment.GetAllEquipAdditionMap(flat);
            var ratio = hero.GetSkillAdditionCount(percent) + 1 + others[percent] + equipment.GetAllEquipAdditionMap(percent);
            return (int)MathF.Floor(ratio * sum);
        }
    }

    public Dictionary<AdditionType, float> GetOtherHeroSkillGlobalAdditionMap(string curHeroId, IEnumerable<AdditionType> types)
    {
        var others = HeroDataList.FindAll(hero => hero.id != curHeroId && hero.IsFindAndUnlock);
        return types.Distinct().ToDictionary(type => type, type => others.SumSingle(hero => hero.GetGlobalSkillAddition(type)));
    }
}
