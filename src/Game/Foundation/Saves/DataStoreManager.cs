namespace Lanternfall.Game.Foundation;

/// <summary>
/// Every record's text by store key. Changes go to the cloud in batches, and wait in the backup file until it confirms
/// them. Whatever leaves for the cloud or the file holds all changes so far, so a price never travels without its goods.
/// </summary>
public sealed partial class DataStoreManager : MonoSingleton<DataStoreManager>
{
    /// <summary>How many times a failed send is tried again, each <see cref="RetryDelay"/> seconds of game time later.</summary>
    public const int MaxRetries = 3;

    public const float RetryDelay = 0.1f;

    private const float SendDelay = 0.2f;
    private const string SendsFailed = "存档暂时无法写入，进度已暂存在本地";

    private readonly OrderedDictionary<string, string> needSendData = [];
    private readonly OrderedDictionary<string, string> inSendData = [];
    private readonly Queue<IRecordOwner> expectedSaves = [];
    private Dictionary<string, object?> allStoreData = [];
    private Sender sender;
    private int failCount;

    /// <summary>At most one send runs at a time; it owns the attempts, counted by <see cref="failCount"/>.</summary>
    private enum Sender
    {
        Idle,

        /// <summary>The send starts when its delay is over: 0.2 s after a save, 0.1 s after a failed attempt.</summary>
        Waiting,

        /// <summary>The cloud has the in-flight map and has not answered yet. Saves meanwhile only add to the pending.</summary>
        AwaitingReply,
    }

    /// <summary>Whether the cloud's copy has been read. Until then nothing is saved or sent, lest it replace that copy.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whether some change has yet to be confirmed by the cloud.</summary>
    public bool HasUnsentData => needSendData.Count + inSendData.Count > 0;

    public void SaveData(string jsonName, string jsonStr)
    {
        if (!IsLoaded)
        {
            Log.Error($"{jsonName} cannot be saved before the records have loaded.");
            return;
        }
        allStoreData[jsonName] = jsonStr;
        if (!MaySave(jsonName)) return;
        needSendData[jsonName] = jsonStr;
        BackupToLocal();
        if (sender != Sender.Idle) return;
        sender = Sender.Waiting;
        DelaySend(SendDelay);
    }

    /// <summary>Empty for an absent key; null for a stored value that is not a text.</summary>
    public string? LoadData(string jsonName) => allStoreData.TryGetValue(jsonName, out var value) ? value as string : "";

    /// <summary>Ends when the load has, well or not: see <see cref="IsLoaded"/>.</summary>
    public IEnumerator<Wait> LoadAllDataEnumerator()
    {
        yield return Wait.For(LoadAllData());
    }

    public async Task LoadAllData()
    {
        if (!LoadLocalData()) return;
        if (await CloudBaseManager.Instance.GetServerData().OrNothing() is { } serverData)
        {
            (allStoreData, IsLoaded) = (serverData, true);
            Log.Info("ServerData Load End");
        }
        if (!IsLoaded) return;

        foreach (var (key, text) in inSendData.Concat(needSendData)) allStoreData[key] = text;
        if (sender != Sender.Idle) return;
        sender = Sender.Waiting;
        SendToDb();
    }

    /// <summary>Notes that an owner has scheduled a save, so that it can be hurried.</summary>
    internal void ExpectSave(IRecordOwner owner) => expectedSaves.Enqueue(owner);

    protected override void OnAwake() => Node.SurviveScenes();

    // A minimised game runs no frames, and may be killed before it runs another. So what it saves as it pauses or
    // quits is written as soon as that is over, in one write, as a frame's saves are.
    protected override void OnApplicationPause(bool paused) => World.Current.WhenCallEnds(() => Flush());

    protected override void OnApplicationQuit() => World.Current.WhenCallEnds(() => Flush());

    private void RunScheduledSaves()
    {
        while (expectedSaves.TryDequeue(out var owner)) Log.Guard(owner.SaveIfDirty);
    }

    private void DelaySend(float time) => After(time, SendToDb);

    private async void SendToDb()
    {
        RunScheduledSaves();
        foreach (var (key, text) in needSendData) inSendData[key] = text;
        needSendData.Clear();
        if (inSendData.Count == 0)
        {
            sender = Sender.Idle;
            return;
        }

        // The file wins over the cloud at the next start, so it must never be the older of the two.
        BackupToLocal();
        if (!Flush()) backup = BackupFile.OlderThanSend;
        sender = Sender.AwaitingReply;
        var reply = await CloudBaseManager.Instance.UpdateData(inSendData).OrNothing();
        if (reply?.GetValueOrDefault("errCode") is 0L) OnStored();
        else OnSendFailed();
    }

    private void OnStored()
    {
        Log.Info("存储成功");
        if (backup == BackupFile.OlderThanSend) DropOutdatedBackup();
        (sender, failCount) = (Sender.Idle, 0);
        told.Remove(SendsFailed);
        inSendData.Clear();
        BackupToLocal();
    }

    private void OnSendFailed()
    {
        Log.Error("存储失败");
        if (failCount++ < MaxRetries)
        {
            sender = Sender.Waiting;
            DelaySend(RetryDelay);
            return;
        }
        (sender, failCount) = (Sender.Idle, 0);
        // When the backup cannot be written either, its own message says so.
        if (!IsFileFailing) TellOnce(SendsFailed);
    }
}
