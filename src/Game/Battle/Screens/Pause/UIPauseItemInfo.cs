/*
 * Shows one skill's card over a shade, with buttons to page through a list of skills. OnOpen takes
 * the skill, level and list from its data, and Step moves scrollIdx round the list. Both end in
 * Show, which redraws the card and the page number from that index.
 */
namespace Lanternfall.Game.Battle;

/// <summary>One skill's card.</summary>
public sealed class UIPauseItemInfo : UIBase
{
    public const string Key = "PauseItemInfoPanel";

    private NewSkillCard skillCard = null!;
    private Node leftAndRightBtnGo = null!;
    private Label pageText = null!;
    private List<BaseSkill> scrollList = [];
    private int scrollIdx;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not UIPauseItemInfo_UIData data) return;
        scrollList = data.scrollList ?? [];
        scrollIdx = data.curSkill == null ? 0 : scrollList.IndexOf(data.curSkill);
        // Paging needs at least two skills. The page number sits in the same row, so it is hidden
        // too when there is no list.
        leftAndRightBtnGo.SetActive(scrollList.Count > 1);
        Show(data.skillId, data.lv);
    }

    [Template(Key)]
    private static Image Build(UIPauseItemInfo panel) =>
        Kit.Shade(
                Kit.TapArea(panel.CloseUI),
                Kit.Ribbon("技能详情", skin: "ui/ribbon-blue").At(0, 230),
                panel.skillCard = NewSkillCard.Create(canPick: false).At(0, 50),
                panel.leftAndRightBtnGo = Kit.Row(Theme.Margin,
                    Kit.Button(ButtonStyle.Blue, panel.OnLeftBtnClick, Kit.Chevron(48).Turned(180)).Named("Left").Wide(130),
                    panel.pageText = Kit.Text().Wide(120),
                    Kit.Button(ButtonStyle.Blue, panel.OnRightBtnClick, Kit.Chevron(48)).Named("Right").Wide(130)).At(0, -125),
                Kit.TapHint("点击空白处关闭").At(0, -240))
            .Tinted(Theme.Shade.WithAlpha(0.92f)).With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));

    private void OnLeftBtnClick() => Step(1);

    private void OnRightBtnClick() => Step(-1);

    private void Step(int way)
    {
        // Adding Count keeps the sum from going negative, so the index wraps both ways: of 5
        // skills, index 0 with way -1 gives 4, and index 4 with way 1 gives 0. The buttons are
        // hidden for an empty list, which would divide by zero.
        scrollIdx = (scrollIdx + way + scrollList.Count) % scrollList.Count;
        Show(scrollList[scrollIdx].ID, scrollList[scrollIdx].Lv);
    }

    private void Show(string skillId, int lv)
    {
        skillCard.InitSkill(skillId, lv, false);
        skillCard.Node.PopIn();
        pageText.Text = $"{scrollIdx + 1}/{scrollList.Count}";
    }
}
