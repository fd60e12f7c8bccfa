/*
 * Binds the skill slots of one hero to seven prepared cards, six for ordinary skills and a last
 * one for the exclusive skill. Init picks the hero, and each skill change event redraws the cards
 * from that hero's current slots.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A block with a card for each skill slot of one hero.</summary>
public sealed class UIRoleDetail_Skill : Behaviour
{
    private RoleSkillIconItem[] skillItemList = [];
    private RoleSkillIconItem skillItemPro = null!;
    private HeroData? heroData;

    public static UIRoleDetail_Skill Create() => Template.Build<UIRoleDetail_Skill>(view =>
    {
        view.skillItemList = [.. Enumerable.Range(0, 6).Select(_ => Card())];
        return Kit.Column(6, [.. view.skillItemList, view.skillItemPro = Card()]).StretchX();

        static RoleSkillIconItem Card() => RoleSkillIconItem.Of(RoleSkillIcon.CreateCard(), lockWithStar: true);
    });

    public void Init(string roleId)
    {
        heroData = HeroManager.Instance.GetHeroData(roleId);
        RefreshView();
    }

    protected override void OnActivated() => Events.OnAnySkillChange(RefreshView);

    private void RefreshView()
    {
        if (heroData is not { } hero) return;
        // Zip stops at the shorter list, so slots past the sixth get no ordinary card. For [a, b,
        // exclusive], a and b take the first two cards and the exclusive one goes to skillItemPro
        // below.
        foreach (var (slot, item) in hero.skillDataList.Zip(skillItemList))
            if (slot.skillTypeLv.type != HeroSkillType.ExclusiveSkill) Bind(slot, item);
        if (hero.skillDataList is [.., { skillTypeLv.type: HeroSkillType.ExclusiveSkill } last]) Bind(last, skillItemPro);

        void Bind(HeroSkillData slot, RoleSkillIconItem item)
        {
            item.Init(slot);
            // Assigned and not added, so a repeated refresh leaves one handler per card.
            item.clickCb = (_, _) => UIRoleSkillUp.OpenOrExplain(hero, slot);
        }
    }
}
