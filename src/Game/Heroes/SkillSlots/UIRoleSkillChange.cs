/*
 * Runs a paid re-roll of one skill slot. OnOpen stores the hero and the slot and draws icon, price
 * and text. The change button draws a new skill, pays, writes it into the slot, saves, and then
 * plays a flip that redraws the icon halfway. While the flip runs, inPlayingRandomAnim makes the
 * click handlers do nothing.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Swaps a special skill for another, drawn by chance.</summary>
public sealed partial class UIRoleSkillChange : UIBase
{
    public const string Key = "Skill_Change";

    private const float HalfFlipSeconds = 0.2f, TipSeconds = 1;

    private RoleSkillIconItem skillIconItem = null!;
    private Node iconRectTransform = null!;
    private Node tipGo = null!;
    private Label tipText = null!;
    private CurrencyCountItem currencyCost = null!;
    private HeroData curHeroData = null!;
    private HeroSkillData curSkillData = null!;
    private bool inPlayingRandomAnim;

    public override void OnOpen(object? uiData)
    {
        (curHeroData, curSkillData) = (UIRoleSkillChange_UIData)uiData!;
        skillIconItem.clickCb = OnSkillItemClickCb;
        RefreshView();
    }

    private void RefreshView()
    {
        skillIconItem.Init(curSkillData);
        currencyCost.Init(HeroSkillData.RerollCost);
        if (curSkillData.Config is { } row) tipText.Text = row.desc;
    }

    private void ShowItemTip()
    {
        tipGo.SetActive(true);
        // Drops the hide call still waiting from an earlier tap. With taps at 0 and 0.6 seconds
        // the tip stays until 1.6, not 1.0.
        CancelCalls();
        After(TipSeconds, () => tipGo.SetActive(false));
    }

    private void OnSkillItemClickCb(HeroSkillData slot, RoleSkillIconItem item)
    {
        if (!inPlayingRandomAnim) ShowItemTip();
    }

    private void OnCloseBtnClick()
    {
        if (!inPlayingRandomAnim) CloseUI();
    }

    private void OnChangeBtnClick()
    {
        // The draw comes first, so that nothing is paid when there is no other skill.
        if (inPlayingRandomAnim || curHeroData.GetRandomSpecialSkillConfig() is not { } drawn) return;
        // Checks and pays in one step; when it returns false the slot stays as it was.
        if (!InventoryManager.Instance.TryPay(HeroSkillData.RerollCost)) return;
        // The slot is changed and saved before the animation, which only reveals a result that is
        // already kept.
        curSkillData.RandomChange(drawn.id);
        HeroManager.Instance.SaveHeroData();
        PlayChangeAnim();
    }

    private void PlayChangeAnim()
    {
        inPlayingRandomAnim = true;
        // The bubble still holds the old skill's text.
        tipGo.SetActive(false);
        AudioManager.Instance.PlayEffect("ui/card-flip");
        // Kept so that the second half returns to the starting scale. The width shrinks to 0,
        // RefreshView swaps the icon while nothing can be seen, and the width grows back, 0.4
        // seconds in all.
        var scale = iconRectTransform.LocalScale;
        Tween.Sequence(this)
            .Append(iconRectTransform.TweenScale(scale with { X = 0 }, HalfFlipSeconds))
            .Call(RefreshView)
            .Append(iconRectTransform.TweenScale(scale, HalfFlipSeconds))
            .Call(() =>
            {
                // By now RefreshView has put the new skill's description into the tip.
                ShowItemTip();
                inPlayingRandomAnim = false;
            });
    }
}
