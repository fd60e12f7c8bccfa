/*
 * Builds the merge page: the bench on top, the equipment list with its empty hint in the middle,
 * and the two merge buttons below. Build and Bench store the nodes that the refresh code updates
 * in the panel's fields. The page also carries a CheckUIGuide that ties the merge button to a
 * guide tip.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIEquipCombin
{
    [Template(Key)]
    private static PageFrame Build(UIEquipCombin panel) =>
        Kit.Page("装备合成", panel.CloseUI,
            panel.Bench(),
            Kit.Inset(
                Kit.List(0, panel.equipIconItemContent = EquipIconItem.CreateGrid()).Stretch(4),
                panel.emptyListGo = Kit.Hint("还没有可以合成的装备", 28)).Stretch(),
            Kit.Row(32,
                Kit.Button("一键合成", ButtonStyle.Blue, panel.OnOneKeyMergeBtnClick).Wide(280),
                panel.mergeBtn = Kit.Button("合成", ButtonStyle.Primary, panel.OnBtnMergeClick).Wide(280)))
        .With(new CheckUIGuide
        {
            ui = Key,
            tipBtnConfigList = [new() { btn = GuideTipBtn.EquipCombine, btnGo = panel.mergeBtn }]
        });

    private Image Bench()
    {
        // The icons and their holders are made before the returned tree, which takes the finished
        // holder array as a row.
        mergeStartIcon = EquipIconWithBlack.Create(116);
        // Three partner slots are made, so the bench can draw rules with a needCount of up to
        // three.
        mergeIconList = [.. Enumerable.Range(0, 3).Select(_ => EquipIconWithBlack.Create(116))];
        // The main icon is put first, so holder 0 belongs to it and partner n sits in holder n +
        // 1. Showing needCount + 1 holders therefore covers the main item and its partners.
        mergeIconParentGoList = [.. mergeIconList.Prepend(mergeStartIcon).Select(slot => Holder(116).Holding(slot).Node)];
        return Kit.Panel(
            Holder(150).Top(28).Holding(
                Kit.Hint("?", 72),
                resultIconGo = Kit.Box(
                    Kit.Rays(260),
                    (mergeResultIcon = EquipIcon.Create(150)).Clickable(OnBtnResultInfoClick),
                    resultNameText = Kit.Text(size: 30).At(0, -100)).Animated(AnimationClip.Once(0.25f).Pop()),
                mergeEffectGo = Kit.Rays(520, Theme.Lamplight).Animated(AnimationClip.Once(0.6f).Scale(0.2f, 1, 1.2f).FadeOut())
                    .With(new AnimEndUnActive()).Hidden()),
            Kit.Box(Kit.UpArrow(48).Animated(AnimationClip.Loop(1.2f).Bob(4))).Top(252),
            Kit.Row(Theme.Margin, mergeIconParentGoList).Top(284),
            mergeNeedTipText = Kit.Text(size: 26).Bottom(22),
            idleTipGo = Kit.Hint("先在下方选一件想要提升的装备", 26).Bottom(22)).StretchX().Tall(470);

        static Image Holder(float size) => Kit.Picture(Skin.Frame(EquipQuality.None)).Sized(size, size);
    }
}
