namespace Lanternfall.Game.Online;

public sealed class NoticeStoreData
{
    /// <summary>The notice whose reward was drawn last.</summary>
    public string lastNoticeId = "";
}

/// <summary>Fetches the cloud's one current notice.</summary>
public sealed class NoticeManager() : RecordOwner<NoticeManager, NoticeStoreData>("NoticeData", SaveMoment.NextFrame)
{
    public NoticeResponse? NoticeRes { get; private set; }

    /// <summary>Whether the lobby has opened the panel in this run.</summary>
    public bool HasNotice { get; set; }

    /// <summary>When the cloud cannot be reached, there is no call-back.</summary>
    public async void LoadNotice(Action<NoticeResponse?> endCb)
    {
        try
        {
            if (NoticeRes == null && await CloudBaseManager.Instance.GetNoticeData() is { } reply
                && NoticeResponse.From(reply) is { notice.Length: > 0 } response) NoticeRes = response;
        }
        catch (Exception failure)
        {
            Log.Warn($"The notice cannot be fetched: {failure.Message}");
            return;
        }
        endCb(NoticeRes);
    }

    public string GetLastNoticeId() => Record.lastNoticeId;

    public void DrawNoticeReward(string id)
    {
        Record.lastNoticeId = id;
        SaveRecord();
    }
}
