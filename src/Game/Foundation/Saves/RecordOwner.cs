namespace Lanternfall.Game.Foundation;

/// <summary>
/// A manager that owns one stored record: it loads the record when it is made, and writes it whole, once, after each
/// frame's changes.
/// </summary>
public abstract class RecordOwner<TSelf, TRecord>(string storeKey, SaveMoment moment) : MonoSingleton<TSelf>, IRecordOwner
    where TSelf : RecordOwner<TSelf, TRecord>, new()
    where TRecord : class, new()
{
    private bool dirty;
    private bool mayWrite;

    public string StoreKey => storeKey;

    protected TRecord Record { get; set; } = null!;

    /// <summary>Rebuild lookup maps and run first-time set-up here.</summary>
    protected virtual void OnRecordLoaded()
    {
    }

    /// <summary>Copy into the record whatever is kept outside it.</summary>
    protected virtual void OnRecordSaving()
    {
    }

    /// <summary>Call after every change of the record.</summary>
    protected void SaveRecord()
    {
        if (dirty || !mayWrite) return;
        dirty = true;
        Run(DelaySave());
        DataStoreManager.Instance.ExpectSave(this);
    }

    protected sealed override void OnAwake()
    {
        // Made too early, an owner would start from a fresh or pruned record and save that over the player's.
        mayWrite = DataStoreManager.Instance.IsLoaded && ConfigManager.Instance.IsLoaded;
        if (!mayWrite) Log.Error($"{typeof(TSelf).Name} was used before the records and tables had loaded, and will not save.");
        Record = JsonSaveUtils.LoadJson<TRecord>(storeKey);
        OnRecordLoaded();
    }

    public void SaveIfDirty()
    {
        if (!dirty) return;
        dirty = false;
        OnRecordSaving();
        JsonSaveUtils.SaveJson(storeKey, Record);
    }

    private IEnumerator<Wait> DelaySave()
    {
        yield return moment == SaveMoment.EndOfFrame ? Wait.EndOfFrame : Wait.NextFrame;
        SaveIfDirty();
    }
}
