namespace Lanternfall.Game.Progression;

/// <summary>The lobby's top bar: the profile photo with the account level, and the counters.</summary>
public sealed partial class UITop : Behaviour
{
    private ProfilePhoto mainProfilePhoto = null!;
    private Label playerLv = null!;

    // Some pages hide the bar, so it catches up each time it comes back.
    protected override void OnActivated()
    {
        ShowLevel(PlayerExpManager.Instance.PlayerLv);
        mainProfilePhoto.InitHeroId(PlayerManager.Instance.PlayerStoreData.profilePhotoHeroId);
        Events.On(LobbyEvent.OnUpgradePlayerLv, ShowLevel);
        Events.On(LobbyEvent.OnSelectProfilePhoto, mainProfilePhoto.InitHeroId);
    }

    private void ShowLevel(int lv) => playerLv.Text = $"{lv}级";

    private static void OnPhotoClick(string heroId) => UIManager.Instance.OpenUI(UIUserInfo.Key);
}
