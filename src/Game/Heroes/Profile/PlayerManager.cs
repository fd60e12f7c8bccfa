namespace Lanternfall.Game.Heroes;

/// <summary>The player's name, photo and login times.</summary>
public sealed class PlayerManager() : RecordOwner<PlayerManager, PlayerStoreData>("PlayerData", SaveMoment.NextFrame)
{
    /// <summary>This run is the first of its day. Worked out once, before the lobby records the login.</summary>
    public bool todayFirstLogin;

    public PlayerStoreData PlayerStoreData => Record;

    public void SelectProfilePhoto(string heroId)
    {
        Record.profilePhotoHeroId = heroId;
        SaveRecord();
        LobbyEvent.OnSelectProfilePhoto.Invoke(heroId);
    }

    /// <summary>Makes up a name without taking it.</summary>
    public string RandomUserName() =>
        Rng.Pick(ConfigManager.Instance.RandomNamePrefixConfig.dataList).randomNamePrefix
        + Rng.Pick(ConfigManager.Instance.RandomNameConfig.dataList).randomName;

    public void ChangeUserName(string userName)
    {
        Record.userName = userName;
        SaveRecord();
        LobbyEvent.OnUserNameChange.Invoke(userName);
    }

    public void UpdateLoginTime(DateTime time)
    {
        Record.LastLoginTime = time;
        SaveRecord();
    }

    protected override void OnRecordLoaded()
    {
        Record.Init();
        if (string.IsNullOrEmpty(Record.profilePhotoHeroId) || string.IsNullOrEmpty(Record.userName))
        {
            SelectProfilePhoto(HeroManager.FirstHeroId);
            Record.userName = RandomUserName();
        }
        todayFirstLogin = !TimeUtils.IsToday(Record.lastLoginTime);
    }
}
