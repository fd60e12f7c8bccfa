/*
 * Draws one hero skill from its id, type-and-tier key and star count. Init stores the three, looks
 * up the config row and has RefreshView redraw everything but the lock. SetLock or SetLockWithStar
 * then puts the locked look on top, so call either after Init, which brings the star row back and
 * sets its count anew.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>One skill slot of a hero. Only the wide card has the texts beyond the name.</summary>
public sealed partial class RoleSkillIcon : Behaviour
{
    private const int MaxStars = 5;

    private Image skillIcon = null!;
    private Label? skillNameText;
    private Label? descText;
    private Label? starCountText;
    private Label? lockDesc;
    private Node allStarContent = null!;
    private Image[] starList = [];
    private Node specialTypeIconGo = null!;
    private Node exclusiveTypeIconGo = null!;
    private Node lockGo = null!;
    private string curSkillId = "";
    private HeroSkillTypeLv curSkillTypeLv;
    private int curStarCount;

    public HeroSkillConfigElement? curHeroSkillConfig { get; private set; }
    /// <summary>
    /// Read from the lock node itself, so it holds the state of the last SetLock or SetLockWithStar
    /// call; Init doesn't change it.
    /// </summary>
    public bool IsLocked => lockGo.ActiveSelf;

    public void Init(string skillId, HeroSkillTypeLv skillTypeLv, int starCount)
    {
        (curSkillId, curSkillTypeLv, curStarCount) = (skillId, skillTypeLv, starCount);
        curHeroSkillConfig = ConfigManager.Instance.GetHeroSkillConfig(skillId, skillTypeLv);
        RefreshView();
    }

    public void RefreshView()
    {
        var row = curHeroSkillConfig;
        skillNameText?.Text = row?.skillName ?? "？？？";
        descText?.Text = row?.desc ?? "";
        skillIcon.Load(row?.iconImg);
        specialTypeIconGo.SetActive(row?.skillTypeLv.type == HeroSkillType.SpecialSkill);
        exclusiveTypeIconGo.SetActive(row?.skillTypeLv.type == HeroSkillType.ExclusiveSkill);
        allStarContent.SetActive(true);
        CommonUtils.SetObjectListActiveNum(starList, curStarCount);
        starCountText?.Text = $"{curStarCount}";
    }

    public void SetLock(bool lockState)
    {
        lockGo.SetActive(lockState);
        // Unlocking doesn't bring the stars back here; that is left to RefreshView.
        if (lockState) allStarContent.SetActive(false);
    }

    /// <summary>A locked slot shows all its stars, and what opens it.</summary>
    public void SetLockWithStar(bool lockState)
    {
        lockGo.SetActive(lockState);
        // Looks up the id and tier stored by the last Init. A slot without an unlock row gets an
        // empty text.
        lockDesc?.Text = lockState ? ConfigManager.Instance.GetHeroLvUnlockConfig(curSkillId, curSkillTypeLv)?.desc ?? "" : "";
        // Replaces the real count: a locked slot with 2 stars is drawn with 5.
        if (lockState) CommonUtils.SetObjectListActiveNum(starList, MaxStars);
    }
}
