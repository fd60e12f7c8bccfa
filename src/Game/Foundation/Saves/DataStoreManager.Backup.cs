namespace Lanternfall.Game.Foundation;

public sealed partial class DataStoreManager
{
    public const string LocalBackupDataStoreKey = "LocalBackupData";

    private const float WriteRetrySeconds = 5;

    private readonly LocalBackupData localBackupDataStore = new();
    private BackupFile backup;
    private Routine? delaySave;

    /// <summary>What the backup file holds, against the unsent changes.</summary>
    private enum BackupFile
    {
        /// <summary>Not read yet: it may hold what the cloud lacks, so nothing is written over it.</summary>
        Unread,

        /// <summary>Holds every unsent change.</summary>
        Current,

        /// <summary>Lacks some change, which is written in the next frame.</summary>
        Behind,

        /// <summary>The last write failed. It is tried again every 5 s, and before each send.</summary>
        Unwritable,

        /// <summary>
        /// Unwritable, and a send has left since with changes that the file lacks. Once the cloud has them, the file
        /// would turn it back at the next start.
        /// </summary>
        OlderThanSend,
    }

    /// <summary>
    /// Whether the last write of the backup file that failed was refused by the system, rather than finding the disk full.
    /// </summary>
    public bool IsWriteRefused { get; private set; }

    private bool IsFileBehind => backup is BackupFile.Behind or BackupFile.Unwritable or BackupFile.OlderThanSend;

    private bool IsFileFailing => backup is BackupFile.Unwritable or BackupFile.OlderThanSend;

    /// <summary>Runs every scheduled save and writes the backup file inside the call.</summary>
    /// <returns>Whether every change so far is now safe on disk.</returns>
    public bool Flush()
    {
        RunScheduledSaves();
        if (IsFileBehind) WriteBackup();
        return !IsFileBehind;
    }

    private bool LoadLocalData()
    {
        if (backup != BackupFile.Unread) return true;
        try
        {
            var read =
                JsonSaveUtils.LoadJsonInLocal<LocalBackupData>(LocalBackupDataStoreKey,
                    onDamaged: () => TellInPlay("本地备份已损坏，最近的进度可能丢失"));
            var unread = SetAsideWhatDoesNotRead(read);
            foreach (var entry in read.inSendingData) inSendData[entry.key] = entry.value;
            foreach (var entry in read.needSendData) needSendData[entry.key] = entry.value;
            backup = BackupFile.Current;
            if (unread.Count == 0) return true;
            BackupToLocal();
            // A pending text is the newer: beside it, nothing is lost.
            if (unread.Where(key => !needSendData.ContainsKey(key)).ToList() is { Count: > 0 } lost)
                TellInPlay("{0}的最近进度已损坏\n未能保留", lost);
        }
        catch (IOException failure)
        {
            Log.Error($"The backup file cannot be read: {failure.Message}");
        }
        return backup != BackupFile.Unread;
    }

    // A text of the backup is laid over the cloud's only if it reads as its record; otherwise the cloud's copy stays.
    private static List<string> SetAsideWhatDoesNotRead(LocalBackupData read)
    {
        List<string> keys = [];
        foreach (var entries in (List<BackupKeyValue>[])[read.inSendingData, read.needSendData])
            entries.RemoveAll(entry =>
            {
                if (StoredRecords.Reads(entry.key, entry.value)) return false;
                try
                {
                    var aside = SetAside(entry.key, entry.value);
                    Log.Error($"The backup's text of {entry.key} is damaged, and was set aside as {aside}.");
                }
                catch (IOException failure)
                {
                    throw new IOException($"its damaged text of {entry.key} cannot be set aside. {failure.Message}", failure);
                }
                keys.Add(entry.key);
                return true;
            });
        return keys;
    }

    private void BackupToLocal()
    {
        localBackupDataStore.ClearAll();
        foreach (var (key, text) in needSendData) localBackupDataStore.needSendData.Add(new() { key = key, value = text });
        foreach (var (key, text) in inSendData) localBackupDataStore.inSendingData.Add(new() { key = key, value = text });
        if (backup != BackupFile.Current) return;
        backup = BackupFile.Behind;
        SaveLocalData();
    }

    // One write a frame at most, and one retry every few seconds while writes fail. A file that has become current since
    // the last failure is written again in the next frame, not at the next retry.
    private void SaveLocalData()
    {
        delaySave?.Stop();
        delaySave = Run(DelaySave());
    }

    private IEnumerator<Wait> DelaySave()
    {
        yield return Wait.NextFrame;
        while (!Flush()) yield return Wait.RealSeconds(WriteRetrySeconds);
    }

    private void WriteBackup()
    {
        try
        {
            JsonSaveUtils.SaveJsonInLocal(LocalBackupDataStoreKey, localBackupDataStore);
            backup = BackupFile.Current;
        }
        catch (IOException failure)
        {
            IsWriteRefused = DataFolder.IsRefusal(failure);
            if (IsFileFailing) return;
            backup = BackupFile.Unwritable;
            Log.Error($"The backup file cannot be written: {failure.Message}");
            UIManager.Instance.OpenMsgBox(IsWriteRefused ? "无法写入本地备份\n存档文件夹不允许写入" : "无法写入本地备份，请检查磁盘空间");
        }
    }

    // The cloud has got ahead of the file, which would turn it back at the next start.
    private void DropOutdatedBackup()
    {
        try
        {
            World.Host.Data.Delete(LocalBackupDataStoreKey);
            backup = BackupFile.Unwritable;
        }
        catch (IOException failure)
        {
            Log.Warn($"The outdated backup file cannot be removed: {failure.Message}");
        }
    }
}
