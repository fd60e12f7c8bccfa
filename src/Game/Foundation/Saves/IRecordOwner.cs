namespace Lanternfall.Game.Foundation;

public interface IRecordOwner
{
    string StoreKey { get; }

    /// <summary>Runs a scheduled save ahead of its time.</summary>
    void SaveIfDirty();
}
