/*
 * Shows a copy's rule text and, if it has any, the kinds of reward as icons. OnOpen takes both
 * from UIMapRule_UIData and leaves the dialog unchanged when given anything else.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The rules of a map copy, and the kinds of reward that it gives.</summary>
public sealed class UIMapRule : UIBase
{
    public const string Key = "Map_Rule";

    private readonly List<CurrencyCountIcon> iconList = [];
    private Label ruleText = null!;
    private Node rewardGo = null!;
    private Node rewardContent = null!;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not UIMapRule_UIData data) return;
        ruleText.Text = data.ruleStr;
        // A null or empty list hides the whole section, its heading included.
        rewardGo.SetActive(data.rewardTypeList is { Count: > 0 });
        // Only the kinds are known here, so each gets a count of 0. A null list becomes an empty
        // one, so InitList runs in either case on the iconList kept between openings.
        CurrencyCountIcon.InitList(data.rewardTypeList?.ConvertAll(type => new CurrencyCount(type, 0)) ?? [], iconList,
            rewardContent);
    }

    [Template(Key)]
    private static DialogFrame Build(UIMapRule panel) =>
        Kit.Dialog("副本规则", 660, panel.CloseUI,
            Kit.Column(0, panel.ruleText = Kit.Ink(size: 26).Wrapped(Align.Left)).Padded(28, 28).On(Skin.Card).StretchX(),
            panel.rewardGo = Kit.Column(Theme.Gap, Kit.Heading("主要奖励"), panel.rewardContent = Kit.CenteredGrid(4, Theme.Gap))
                .StretchX());
}

public sealed record UIMapRule_UIData(string ruleStr, List<CurrencyType>? rewardTypeList = null);
