namespace Lanternfall.Game.Foundation;

/// <summary>The changes that the cloud has not confirmed yet, as the backup file holds them.</summary>
public sealed class LocalBackupData
{
    public List<BackupKeyValue> needSendData = [];
    public List<BackupKeyValue> inSendingData = [];

    public void ClearAll()
    {
        needSendData.Clear();
        inSendingData.Clear();
    }
}

public sealed class BackupKeyValue
{
    public string key = "";
    public string value = "";
}
