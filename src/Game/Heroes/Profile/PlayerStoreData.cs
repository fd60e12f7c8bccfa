namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of the player's profile. Times are Unix seconds.</summary>
public sealed class PlayerStoreData
{
    /// <summary>Shown when the record has one; the game never writes it.</summary>
    public string userId = "";

    public string userName = "";
    public string profilePhotoHeroId = "";
    public long firstLoginTime;
    public long lastLoginTime;

    public DateTime FirstLoginTime => TimeUtils.TimeStampToLocalDateTime(firstLoginTime);

    public DateTime LastLoginTime
    {
        get => TimeUtils.TimeStampToLocalDateTime(lastLoginTime);
        set => lastLoginTime = TimeUtils.DateTimeToTimeStamp(value);
    }

    public void Init()
    {
        if (firstLoginTime == 0) firstLoginTime = TimeUtils.GetNowTimestamp();
    }
}
