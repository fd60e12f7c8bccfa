/*
 * Fills the profile panel once on its first frame and then follows changes of photo and name by
 * event. Level and experience come from PlayerExpManager and are read only in that first fill.
 * Exchange codes are passed to ExchangeCodeManager, whose list is requested as the panel opens.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The profile and settings: name, photo, account level, sound, exchange codes and the legal texts.</summary>
public sealed partial class UIUserInfo : UIBase
{
    public const string Key = "SettingPannel";

    private Label userNameText = null!;
    private Label userIdText = null!;
    private ProfilePhoto profilePhoto = null!;
    private Label lvText = null!;
    private ProgressBar progressSlider = null!;
    private InputField inputField = null!;

    protected override void OnActivated()
    {
        // The method is bound to the photo right here, so Build must already have created it; the
        // name handler looks up its label only when called.
        Events.On(LobbyEvent.OnSelectProfilePhoto, profilePhoto.InitHeroId);
        Events.On(LobbyEvent.OnUserNameChange, name => userNameText.Text = name);
    }

    protected override void OnFirstFrame()
    {
        RefreshView();
        ExchangeCodeManager.Instance.LoadRemoteCodeList();
    }

    private void RefreshView()
    {
        var profile = PlayerManager.Instance.PlayerStoreData;
        var account = PlayerExpManager.Instance;
        userNameText.Text = profile.userName;
        userIdText.Text = profile.userId;
        userIdText.SetActive(profile.userId != "");
        profilePhoto.InitHeroId(profile.profilePhotoHeroId);
        lvText.Text = $"冒险等级{account.PlayerLv}";
        progressSlider.Show(account.PlayerExp, account.UpgradeExp);
    }

    /// <summary>
    /// Writes the trimmed text back into the field, since OnExchangeBtnClick reads the code from
    /// there.
    /// </summary>
    private void OnEndEdit(string text) => inputField.Text = text.Trim();

    private void OnExchangeBtnClick() => ExchangeCodeManager.Instance.Redeem(inputField.Text);
}
