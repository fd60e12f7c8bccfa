/*
 * Fills a result screen from the EquipMergeInfo passed as open data. Build creates the widgets and
 * stores them in the fields, so it has to run before OnOpen writes to them. The made piece
 * supplies icon, stats and name, while its config decides whether a quality skill is shown.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Presents the piece that a merge has made.</summary>
public sealed class UIEquipCombinResult : UIBase
{
    public const string Key = "Combin_Result";

    private EquipIconWithLv mergeResultIcon = null!;
    private Label nameText = null!;
    private Node newSkillGo = null!;
    private Label newSkillText = null!;
    private StatRows equipAttItemList = null!;

    public override void OnOpen(object? uiData)
    {
        // Missing data, a missing merge and a merge without a result piece all end here, before
        // any widget is touched.
        if ((uiData as UIEquipCombinResult_UIData)?.mergeInfo?.GetMergeResultEquip() is not { } made) return;
        mergeResultIcon.InitEquip(made.id, made.quality, made.qualityLv, made.lv);
        equipAttItemList.Init(EquipAttributeType.Lv, made.lv, made.Stats);
        // Row 0 pops in with 4, row 1 with 5, so the stat rows follow one another.
        foreach (var (index, row) in equipAttItemList.Node.Children.Index()) row.PopIn(index + 4);
        if (made.Config is not { } config) return;

        nameText.Text = EquipUtils.GetEquipName(made.id, made.quality);
        // Only an entry for exactly the made quality counts; without one the whole skill card is
        // hidden.
        var entry = config.addQualitySkillList.Find(each => each.quality == made.quality);
        newSkillGo.SetActive(entry != null);
        if (entry == null) return;
        newSkillText.Text = ConfigManager.Instance.EquipQualitySkillConfigData.Get(entry.qualitySkillId)?.desc ?? "";
    }

    [Template(Key)]
    private static Image Build(UIEquipCombinResult panel) =>
        Kit.Backdrop("backdrops/draw",
            Kit.Column(Theme.Margin,
                Kit.Ribbon("合成成功", 520, "ui/ribbon-gold"),
                Kit.Box(Kit.Rays(460),
                    panel.mergeResultIcon = EquipIconWithLv.Create(190).Animated(AnimationClip.Once(0.45f).Pop()))
                    .Sized(190, 230),
                panel.nameText = Kit.Title(),
                panel.equipAttItemList = StatRows.Create(420),
                panel.newSkillGo = Kit.Column(4, Kit.Note("品质技能"), panel.newSkillText = Kit.Ink().Wrapped())
                    .Padded(Theme.Margin).On(Skin.Card).Wide(580),
                Kit.Button("确认", ButtonStyle.Primary, panel.CloseUI).Large()))
        .With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
