/*
 * Shows one answer as a button and reports a click by the answer's index, so that the panel can
 * look the answer up in its own list.
 */
namespace Lanternfall.Game.Progression;

/// <summary>One answer, with the icon of the weapon that it gives.</summary>
public sealed class QuestionSelectItem : Behaviour
{
    public Action<int>? onClickCb;

    private Label selectText = null!;
    private Image skillIcon = null!;
    private int curIdx;

    public static QuestionSelectItem Create() => Template.Build<QuestionSelectItem>(item =>
        Kit.Button(ButtonStyle.Blue, item.OnBtnClick,
                Kit.Row(Theme.Gap, item.skillIcon = Kit.Icon(size: 84), item.selectText = Kit.Text(size: 34)))
            .Sized(600, 124));

    public void Init(int idx, string text, string skillId)
    {
        (curIdx, selectText.Text) = (idx, text);
        if (skillId == "") skillIcon.SetActive(false);
        else if (ConfigManager.Instance.SkillConfigData.Get(skillId) is { } skill)
        {
            skillIcon.Sprite = skill.icon;
            // An earlier Init with an empty skill id may have hidden the icon, so it has to be
            // switched on again here.
            skillIcon.SetActive(true);
        }
    }

    private void OnBtnClick() => onClickCb?.Invoke(curIdx);
}
