/*
 * Shows one piece of equipment in six qualities, popping in one after another, as part of the
 * guide. Build creates the icons, labels and animation, and OnFirstFrame fills them and waits for
 * the animation. Its end and the OnNextGuide event both lead to CheckGuide, which puts the guide's
 * mask over this panel or closes it.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The guide's picture of one piece in every quality.</summary>
[PointsTheGuide]
public sealed class UIEquipQualityGuideTip : UIBase
{
    public const string Key = "EquiQulity_Guidtip";

    [Ref<EquipConfig>] public string equipId = "";

    private EquipIcon[] equipIconList = [];
    private Label[] nameTextList = [];
    private Animator animator = null!;
    /// <summary>
    /// Until this is set, the close button does nothing, so the animation cannot be cut short.
    /// </summary>
    private bool isAnimEnd;

    protected override void OnActivated() => Events.On(LobbyEvent.OnNextGuide, CheckGuide);

    protected override void OnFirstFrame()
    {
        foreach (var (index, icon) in equipIconList.Index())
        {
            // Relies on the enum's values being consecutive from White: index 0 is White, index 5
            // is White + 5.
            var quality = EquipQuality.White + index;
            icon.InitEquip(equipId, quality, 0);
            nameTextList[index].Text = EquipUtils.GetEquipQualityStr(quality);
        }
        Run(CommonUtils.CheckAnimEnd(animator, CheckGuide));
    }

    private void CheckGuide()
    {
        isAnimEnd = true;
        // With no current step the panel stays open, and the player can now close it by the
        // button.
        if (GuideManager.Instance.Step is not { } step) return;
        if (step.tipBtnUI == Key) UIManager.Instance.OpenUI(UIGuideMask.Key);
        else CloseUI();
    }

    private void OnCloseBtnClick()
    {
        if (isAnimEnd) CloseUI();
    }

    [Template(Key)]
    private static DialogFrame Build(UIEquipQualityGuideTip panel)
    {
        panel.equipId = "601";
        // Stored as an array, so the labels, the columns and OnFirstFrame all use the same six
        // icons; label i belongs to icon i.
        panel.equipIconList = [.. Enumerable.Range(0, 6).Select(_ => EquipIcon.Create(128))];
        panel.nameTextList = [.. panel.equipIconList.Select(_ => Kit.Text())];
        var steps = panel.equipIconList.Select((icon, index) => Kit.Column(4, icon, panel.nameTextList[index])).ToArray();

        var oneByOne = AnimationClip.Once(1.5f);
        // Step 0 starts at 0.5/7, overshoots to 1.15 at 1.3/7 and settles at 1.9/7. Step 1 starts
        // at 1.5/7, before that, so the pops overlap. The last step settles at 6.9/7, still below
        // 1; a seventh step would need a larger divisor.
        foreach (var (index, step) in steps.Index())
            oneByOne.On(step).Scale(Curve.Keys((0, 0), ((index + 0.5f) / 7, 0), ((index + 1.3f) / 7, 1.15f),
                ((index + 1.9f) / 7, 1)));

        var dialog = Kit.Dialog("装备品质", 660, panel.OnCloseBtnClick,
            Kit.Row(10, steps[0], Kit.Arrow(), steps[1], Kit.Arrow(), steps[2], Kit.Arrow()),
            Kit.Row(10, Kit.Arrow(), steps[3], Kit.Arrow(), steps[4], Kit.Arrow(), steps[5]),
            Kit.Body("品质越高，属性越强，技能也越多", 26));

        // High on the screen, since the guide speaks below it.
        dialog.Box.At(0, 190);
        panel.animator = dialog.Node.Add(new Animator().State("Open", oneByOne));
        return dialog;
    }
}
