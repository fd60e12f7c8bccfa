/*
 * Lists the unlocked heroes' portraits and marks the chosen one. A click goes to
 * PlayerManager.SelectProfilePhoto, which saves the id and raises OnSelectProfilePhoto; that event
 * brings the choice back to ShowChoice, so the click itself draws nothing.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Picks the player's photo from among the owned heroes. A pick holds at once.</summary>
public sealed partial class UIUserChangeIcon : UIBase
{
    public const string Key = "UserChangeIcon_Panel";

    private readonly List<ProfilePhoto> iconList = [];
    private ProfilePhoto curIcon = null!;
    private Node iconContent = null!;

    protected override void OnActivated() => Events.On(LobbyEvent.OnSelectProfilePhoto, ShowChoice);

    protected override void OnFirstFrame()
    {
        var owned = HeroManager.Instance.HeroDataList.FindAll(hero => hero.IsFindAndUnlock);
        CommonUtils.InitListItem(owned, iconList, Template.Of(() => ProfilePhoto.Create()), iconContent, (hero, photo, _) =>
        {
            photo.InitHeroId(hero.id);
            photo.onClickCb = PlayerManager.Instance.SelectProfilePhoto;
        });
        // No event announces the stored choice, so it is shown by hand, after the list is filled
        // because CheckSelect compares the ids set there.
        ShowChoice(PlayerManager.Instance.PlayerStoreData.profilePhotoHeroId);
    }

    private void ShowChoice(string heroId)
    {
        curIcon.InitHeroId(heroId);
        foreach (var photo in iconList) photo.CheckSelect(heroId);
    }
}
