/*
 * Combines a BattleSkillIcon with a row of stars, one for each level, and reports clicks by skill
 * id. Create prepares the star template, and InitSkill then reuses starList to show as many stars
 * as the skill needs.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A skill's icon over its stars, to be clicked.</summary>
public sealed class BattleSkillItem : Behaviour
{
    private readonly List<BattleSkillStar> starList = [];
    private BattleSkillIcon icon = null!;
    private Node starContent = null!;
    private Template skillStarPrefab = null!;

    public Action<string>? btnClickCb { get; set; }

    /// <summary>Empty for an empty slot.</summary>
    public string curSkillId => icon.skillId;

    public static BattleSkillItem Create(float size, bool onPaper = false) => Template.Build<BattleSkillItem>(item =>
    {
        // Everything scales with size: at 92 a star is 21.16, and the whole item 92 + 21.16 + 2 =
        // 115.16 high. The row's negative spacing lets neighbouring stars overlap slightly.
        var starSize = size * 0.23f;
        item.skillStarPrefab = Template.Of(() => BattleSkillStar.Create(starSize, onPaper));
        return Kit.Box(
                item.icon = BattleSkillIcon.Create(size).Top(),
                item.starContent = Kit.Row(-size * 0.035f).Bottom())
            .Sized(size, size + starSize + 2).Clickable(item.OnBtnClick);
    });

    public void InitSkill(BaseSkill skill) => InitSkill(skill.ID, skill.Lv, true);

    public void InitSkill(string id, int lv, bool needShowEmptyStar)
    {
        var row = icon.InitSkill(id);
        starContent.SetActive(row != null);
        // Without a row there is no highest level to count stars by, so they stay hidden.
        if (row == null) return;
        // For level 2 of 5, showing empty stars gives five with two lit; otherwise there are just
        // the two lit ones.
        CommonUtils.SetObjectListActiveNum(starList, needShowEmptyStar ? row.maxLv : lv, skillStarPrefab, starContent,
            (star, i) => star.Init(BattleSkillStar.LookOf(row, lv, i)));
    }

    public void InitEmpty(bool isWeapon)
    {
        icon.InitEmpty(isWeapon);
        starContent.SetActive(false);
    }

    private void OnBtnClick() => btnClickCb?.Invoke(curSkillId);
}
