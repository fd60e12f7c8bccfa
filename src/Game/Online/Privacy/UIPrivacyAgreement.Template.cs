/*
 * Lays out the consent dialog, with the summary text, the check box that OnAgreeBtnClick requires,
 * and the two answers. Clicks on the summary go through ClickPoint to OnContentClick, which looks
 * for a link under the pointer.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIPrivacyAgreement
{
    /// <summary>
    /// The link ids must stay "agreement" and "privacy", since UIPrivacyAgreementDetail compares
    /// its open data with these words.
    /// </summary>
    private const string Summary =
        "欢迎来到《提灯夜行》！出发之前，请阅读<link=\"agreement\"><color=#2f7fe0>《服务协议》</color></link>和" +
        "<link=\"privacy\"><color=#2f7fe0>《隐私政策》</color></link>。\n\n" +
        "游戏会为你建立一个本机账号，并保存游戏进度和游玩记录。默认情况下，这些内容只留在这台电脑上。";

    [Template(Key)]
    private static DialogFrame Build(UIPrivacyAgreement panel) =>
        Kit.Dialog("温馨提示", null,
            Kit.Column(0, panel.contentText = Kit.Ink(Summary).Wrapped(Align.Left).With(new ClickPoint(panel.OnContentClick)))
                .Padded(32, 32).On(Skin.Card).StretchX(),
            panel.toggle = Kit.CheckBox("我已阅读并同意以上两份文件"),
            Kit.Row(32,
                Kit.Button("拒绝", ButtonStyle.Quiet, OnRefuseBtnClick),
                Kit.Button("同意", ButtonStyle.Primary, panel.OnAgreeBtnClick)));
}
