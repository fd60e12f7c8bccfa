/*
 * Runs the super weapon explanation in order: icons, entrance animation, then a text that is typed
 * out. OnOpen fills the icons and waits for the animator; OnAnimEnd shows the text and opens the
 * way for taps.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Explains super weapons, the first time that a weapon reaches its highest level.</summary>
public sealed partial class UICombinTip : UIBase
{
    public const string Key = "CombineTip_Pannel";

    private BattleSkillIcon weaponSkill = null!;
    private BattleSkillIcon itemSkill = null!;
    private BattleSkillIcon finalSkill = null!;
    private Animator animator = null!;
    private Node printWordGo = null!;
    private PrintWord printWord = null!;
    private string wordText = "";
    private bool isAnimEnd;

    /// <param name="uiData">The weapon's skill id.</param>
    public override void OnOpen(object? uiData)
    {
        printWordGo.SetActive(false);
        // An id without a merge recipe leaves the icons unfilled, but the animation and text still
        // run, so the panel can be closed.
        if (uiData is string id
            && ConfigManager.Instance.SkillConfigData.Get(id)?.skillSynthesis is { canSynthesis: true } recipe)
        {
            weaponSkill.InitSkill(id);
            itemSkill.InitSkill(recipe.needSkillId);
            finalSkill.InitSkill(recipe.resultSkillId);
        }
        Run(CommonUtils.CheckAnimEnd(animator, OnAnimEnd));
    }

    private void OnAnimEnd()
    {
        isAnimEnd = true;
        AudioManager.Instance.PlayEffect("ui/reward");
        printWordGo.SetActive(true);
        printWord.InitWord(wordText);
    }

    private void OnBtnClick()
    {
        // Taps during the entrance are ignored. Afterwards the first tap completes a text still
        // being typed, and the next one closes the panel.
        if (!isAnimEnd) return;
        if (printWord.IsFinish()) CloseUI();
        else printWord.FinishWord();
    }
}
