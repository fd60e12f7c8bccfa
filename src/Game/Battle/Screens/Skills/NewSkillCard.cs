/*
 * Presents a skill or another reward on a card, and plays the effects of choosing it. InitSkill
 * looks the skill up through its icon, then sets texts, kind tags, stars and the merge hint from
 * the row; InitItem fills the same nodes but hides stars and hint. RefreshStars remembers the
 * flashing star in inFlashStar, which the select and unselect methods act on later, so they belong
 * after an Init call.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A skill at a level, with what it merges with; or some other reward.</summary>
public sealed partial class NewSkillCard : Behaviour
{
    private readonly List<BattleSkillStar> starList = [];
    private Node normalSkillBack = null!;
    private Node superSkillBack = null!;
    private BattleSkillIcon skillIcon = null!;
    private Label skillNameText = null!;
    private Label descText = null!;
    private Node newTextGo = null!;
    private Node selectGo = null!;
    private Group canvasGroup = null!;
    private Node starContent = null!;
    private Template starPrefab = null!;
    private Node typeEquipGo = null!;
    private Node typeNormalSkillGo = null!;
    private Node typePassiveSkillGo = null!;
    private Node typeSuperSkillGo = null!;
    private Node synthesisGo = null!;
    private Image synthesisItemImg = null!;
    private Image secondSynthesisItemImg = null!;
    private Node orTextGo = null!;
    private Label synthesisNeedLv = null!;
    /// <summary>
    /// The star of the level on offer, or null when the skill is shown without its gains or the
    /// level has no star.
    /// </summary>
    private BattleSkillStar? inFlashStar;

    public Action<string, NewSkillCard>? btnClick { get; set; }

    /// <summary>Empty unless it shows a skill.</summary>
    public string skillId => skillIcon.skillId;

    public int skillLv { get; private set; }

    /// <summary>
    /// Collects the bonuses into a list, so that InitSkill can check whether there are any before
    /// it joins their texts.
    /// </summary>
    public static List<AdditionCount> GetAdditionCounts(List<AdditionCount> additionCountList, int lv) =>
        [.. AdditionCount.GainedAt(additionCountList, lv)];

    public static string GetSkillAdditionDesc(IEnumerable<AdditionCount> additionCounts) =>
        string.Join('\n', additionCounts.Select(addition => addition.GetDesc()));

    /// <param name="showAddition">Presents the level as one to be gained: its bonuses, and its star flashing.</param>
    public void InitSkill(string id, int lv, bool showAddition)
    {
        // Set before the lookup because RefreshStars reads it. If the id has no row, the method
        // stops there and the texts, tags and stars keep their former content.
        skillLv = lv;
        if (skillIcon.InitSkill(id) is not { } row) return;
        // A level that brings no listed bonus falls back to the skill's general description.
        var gains = showAddition ? GetAdditionCounts(row.additionCountList, lv) : [];
        (skillNameText.Text, descText.Text) = (row.skillName, gains.Count > 0 ? GetSkillAdditionDesc(gains) : row.desc);
        ShowKind(row.isEquipSkill, row.isPassiveSkill, row.isSuper);
        RefreshStars(row, showAddition);
        RefreshSynthesis(row);
    }

    public void InitItem(string nameStr, string descStr, Sprite? icon)
    {
        // This clears skillId, so a click on a card with such a reward passes an empty id. The
        // reward borrows the look of a passive skill, with green frame and item tag.
        skillIcon.InitItem(icon);
        (skillNameText.Text, descText.Text) = (nameStr, descStr);
        ShowKind(isEquip: false, isPassive: true, isSuper: false);
        starContent.SetActive(false);
        synthesisGo.SetActive(false);
    }

    public void SetNewGo(bool isNew) => newTextGo.SetActive(isNew);

    public void OnSelectUpgrade()
    {
        selectGo.SetActive(true);
        // The burst follows the selection frame after 0.1 seconds, and is skipped if no star is
        // flashing.
        After(0.1f, DelayPlaySelectAnim);
    }

    public void OnUnselectUpgrade()
    {
        // The rejected card stops flashing and dims to three quarters of its opacity.
        inFlashStar?.StopFlashAnim();
        canvasGroup.TweenFade(0.75f, 0.1f);
    }

    private void DelayPlaySelectAnim() => inFlashStar?.PlaySelectAnim();

    private void OnBtnClick()
    {
        AudioManager.Instance.PlayEffect(ConfigManager.Instance.LobbyAudioConfig.btnClick.audioPath);
        btnClick?.Invoke(skillId, this);
    }

    /// <summary>
    /// Exactly one of the equipment, weapon and item tags shows, and equipment wins over passive.
    /// The super tag comes on top of that: a super weapon carries both the weapon and the super
    /// tag.
    /// </summary>
    private void ShowKind(bool isEquip, bool isPassive, bool isSuper)
    {
        typeEquipGo.SetActive(isEquip);
        typeNormalSkillGo.SetActive(!isEquip && !isPassive);
        typePassiveSkillGo.SetActive(isPassive && !isEquip);
        typeSuperSkillGo.SetActive(isSuper);
        superSkillBack.SetActive(isSuper);
        normalSkillBack.SetActive(!isSuper);
    }

    private void RefreshStars(SkillConfig row, bool flashes)
    {
        starContent.SetActive(true);
        CommonUtils.SetObjectListActiveNum(starList, row.maxLv, starPrefab, starContent, (star, i) =>
        {
            star.Init(BattleSkillStar.LookOf(row, skillLv, i));
            // Stars are reused between skills, so a flash left from the previous one must end
            // here.
            star.StopFlashAnim();
        });
        // Levels count from 1 and the list from 0: level 3 flashes the star at index 2. Level 0
        // gives index -1, for which ElementAtOrDefault returns null.
        inFlashStar = flashes ? starList.ElementAtOrDefault(skillLv - 1) : null;
        inFlashStar?.PlayFlashAnim();
    }

    private void RefreshSynthesis(SkillConfig row)
    {
        // A skill that this battle cannot offer gets no merge hint.
        var partners = SkillOffers.IsInPool(row) ? PartnersOf(row) : [];
        // No partner hides the whole hint, one shows a single icon, and two add the "or" and the
        // second icon. Further partners are not shown.
        synthesisGo.SetActive(partners.Count > 0);
        orTextGo.SetActive(partners.Count > 1);
        secondSynthesisItemImg.SetActive(partners.Count > 1);
        if (partners is not [var first, ..]) return;
        synthesisItemImg.Sprite = first.icon;
        // The weapon is the side that must be at its highest level. On a passive skill's card the
        // partner's maxLv is therefore shown, such as "x5", and on other cards "x1".
        synthesisNeedLv.Text = $"x{(row.isPassiveSkill ? first.maxLv : 1)}";
        secondSynthesisItemImg.Sprite = partners.ElementAtOrDefault(1)?.icon;
    }

    private static List<SkillConfig> PartnersOf(SkillConfig row)
    {
        List<SkillConfig> partners = [];
        foreach (var id in BattleSkillUtils.GetSkillSynthesisNeedIdList(row.id) ?? [])
        {
            // A partner without a row is logged and left out, and so is an equipment skill that
            // the hero does not have, since it cannot be gained during the battle.
            if (ConfigManager.Instance.SkillConfigData.Get(id) is not { } partner)
                Log.Error(partners.Count == 0
                    ? $"合成所需要的技能的技能配置表未找到 CurSkillId: {row.id}"
                    : $"合成所需要的技能的技能配置表未找到 id: {id}");
            else if (SkillOffers.IsWithinReach(partner)) partners.Add(partner);
        }
        return partners;
    }
}
