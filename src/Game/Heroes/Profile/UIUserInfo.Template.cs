/*
 * Lays out the profile and settings dialog and stores the widgets that the other half of the class
 * fills. From top to bottom it holds the profile card, two sound rows, the code field with its
 * button, and the legal texts. Photo and name are changed in panels of their own, opened by
 * CommonOpenUI, and their results come back as lobby events.
 */
namespace Lanternfall.Game.Heroes;

public sealed partial class UIUserInfo
{
    /// <summary>
    /// The id label starts hidden, and RefreshView shows it only for a profile that has an id. The
    /// photo and the button below it open the same picker.
    /// </summary>
    [Template(Key)]
    private static DialogFrame Build(UIUserInfo panel) =>
        Kit.Dialog("个人信息", panel.CloseUI,
            Kit.Column(20,
                    Kit.Row(Theme.Margin,
                        panel.profilePhoto = ProfilePhoto.Create(140).With(new CommonOpenUI(UIUserChangeIcon.Key)),
                        Kit.Column(8,
                                panel.userNameText = Kit.Ink(size: 36).Plain(),
                                panel.userIdText = Kit.Note().Plain().Hidden(),
                                panel.lvText = Kit.Note(size: 26),
                                panel.progressSlider = Kit.Bar(340, hue: Hue.Blue))
                            .Aligned(Align.Left)),
                    Kit.Row(Theme.Margin,
                        Kit.Button("更换头像", ButtonStyle.Blue).Small().Wide(220).With(new CommonOpenUI(UIUserChangeIcon.Key)),
                        Kit.Button("更换名字", ButtonStyle.Blue).Small().Wide(220).With(new CommonOpenUI(UIUserChangeName.Key))))
                .Padded(Theme.Margin).On(Skin.Card).StretchX(),
            Kit.Heading("声音"),
            SoundRow("音乐", AudioSettingType.Bgm),
            SoundRow("音效", AudioSettingType.Effect),
            Kit.Heading("兑换码"),
            Kit.Row(Theme.Gap,
                panel.CodeField(),
                Kit.Button("兑换", ButtonStyle.Confirm, panel.OnExchangeBtnClick).Small()).StretchX(),
            Kit.Divider(),
            Kit.Row(Theme.Margin,
                Kit.Button("服务协议", ButtonStyle.Quiet, () => UIPrivacyAgreementDetail.Open("agreement")).Small().Wide(220),
                Kit.Button("隐私政策", ButtonStyle.Quiet, () => UIPrivacyAgreementDetail.Open("privacy")).Small().Wide(220)));

    /// <summary>
    /// The setting's type goes to AudioSettingBtn, so a row needs no field or handler in this
    /// panel.
    /// </summary>
    private static Image SoundRow(string name, AudioSettingType type) =>
        Kit.Inset(Kit.Text(name, 30).Left(28), AudioSettingBtn.Create(type).Right(20)).Tall(84).StretchX();

    /// <summary>
    /// A method of its own because the field must be stored for OnExchangeBtnClick and given its
    /// end-of-edit handler before it joins the layout.
    /// </summary>
    private InputField CodeField()
    {
        inputField = Kit.InputField("请输入兑换码", characterLimit: 32);
        inputField.EditEnded = OnEndEdit;
        return inputField;
    }
}
