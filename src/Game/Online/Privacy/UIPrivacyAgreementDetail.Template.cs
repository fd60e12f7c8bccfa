/*
 * Loads both documents and builds the scrolling reader around one shared text label, which OnOpen
 * later fills with the document asked for.
 */
namespace Lanternfall.Game.Online;

public sealed partial class UIPrivacyAgreementDetail
{
    [Template(Key)]
    private static DialogFrame Build(UIPrivacyAgreementDetail panel)
    {
        panel.agreementTextAsset = Assets.Get<TextAsset>("text/agreement.txt");
        panel.privacyTextAsset = Assets.Get<TextAsset>("text/privacy.txt");
        var dialog = Kit.Dialog("协议与政策", 660, panel.CloseUI,
            Kit.Card(panel.scroll = Kit.List(0, panel.textContent = Kit.Ink("暂无内容", 26).Wrapped(Align.Left))
                .Stretch(28, 16, 28, 22)).StretchX().Tall(760),
            Kit.Button("我知道了", ButtonStyle.Primary, panel.CloseUI));
        // The dialog makes its own title label, so it can be taken only after the build.
        panel.titleText = dialog.Title;
        return dialog;
    }
}
