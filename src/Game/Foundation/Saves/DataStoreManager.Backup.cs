namespace Lanternfall.Game.Foundation;

public sealed partial class DataStoreManager
{
    public const string LocalBackupDataStoreKey = "LocalBackupData";

    private const float WriteRetrySeconds = 5;

    private readonly LocalBackupData localBackupDataStore = new();
    private bool hasReadBackup;
    private bool isFileBehind;
    private bool isFileOlderThanSend;
    private bool lastWriteFailed;
    private bool dirty;

    /// <summary>Runs every scheduled save and writes the backup file inside the call.</summary>
    /// <returns>Whether every change so far is now safe on disk.</returns>
    public bool Flush()
    {
        RunScheduledSaves();
        if (isFileBehind) WriteBackup();
        return !isFileBehind;
    }

    private bool LoadLocalData()
    {
        if (hasReadBackup) return true;
        try
        {
            var backup =
                JsonSaveUtils.LoadJsonInLocal<LocalBackupData>(LocalBackupDataStoreKey,
                    onDamaged: () => Run(TellInPlay("本地备份已损坏，最近的进度可能丢失")));
            foreach (var entry in backup.inSendingData) inSendData[entry.key] = entry.value;
            foreach (var entry in backup.needSendData) needSendData[entry.key] = entry.value;
            hasReadBackup = true;
        }
        catch (IOException failure)
        {
            Log.Error($"The backup file cannot be read: {failure.Message}");
        }
        return hasReadBackup;
    }

    // A toast of the launch scene would be gone with it before anyone could read it.
    private static IEnumerator<Wait> TellInPlay(string msg)
    {
        yield return Wait.Until(() => Scenes.Name is "LobbyScene" or "BattleScene" && !LoadSceneManager.Instance.IsLoading);
        UIManager.Instance.OpenMsgBox(msg);
    }

    private void BackupToLocal()
    {
        localBackupDataStore.ClearAll();
        foreach (var (key, text) in needSendData) localBackupDataStore.needSendData.Add(new() { key = key, value = text });
        foreach (var (key, text) in inSendData) localBackupDataStore.inSendingData.Add(new() { key = key, value = text });
        isFileBehind = true;
        SaveLocalData(Wait.NextFrame);
    }

    private void SaveLocalData(Wait delay)
    {
        if (dirty) return;
        dirty = true;
        Run(DelaySave(delay));
    }

    private IEnumerator<Wait> DelaySave(Wait delay)
    {
        yield return delay;
        var isSafe = Flush();
        dirty = false;
        if (!isSafe) SaveLocalData(Wait.RealSeconds(WriteRetrySeconds));
    }

    private void WriteBackup()
    {
        try
        {
            JsonSaveUtils.SaveJsonInLocal(LocalBackupDataStoreKey, localBackupDataStore);
            isFileBehind = isFileOlderThanSend = lastWriteFailed = false;
        }
        catch (IOException failure)
        {
            if (!lastWriteFailed)
            {
                Log.Error($"The backup file cannot be written: {failure.Message}");
                UIManager.Instance.OpenMsgBox("无法写入本地备份，请检查磁盘空间");
            }
            lastWriteFailed = true;
        }
    }

    // The cloud has got ahead of the file, which would turn it back at the next start.
    private static void DropOutdatedBackup()
    {
        try
        {
            World.Host.Data.Delete(LocalBackupDataStoreKey);
        }
        catch (IOException failure)
        {
            Log.Warn($"The outdated backup file cannot be removed: {failure.Message}");
        }
    }
}
