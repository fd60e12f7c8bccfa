namespace Lanternfall.Game.Shop;

/// <summary>The ladder of rewards by account level: one track for everybody, and one for those who bought the pass.</summary>
public sealed class LevelPassManager() : RecordOwner<LevelPassManager, LevelPassStoreData>("LevelPass", SaveMoment.NextFrame)
{
    public const string LevelPassShopId = "3101";

    public bool IsActiveLevelPass() => Record.isActive;

    public LevelPassLvData GetLevelPassData(int lv) => Record.GetPassLvData(lv);

    public void ActiveLevelPass()
    {
        if (Record.isActive) return;
        Record.isActive = true;
        SaveRecord();
        LobbyEvent.OnActiveLevelPass.Invoke();
    }

    /// <summary>Records a claim on the track <paramref name="idx"/>.</summary>
    public void DrawLevelPassReward(int lv, int idx)
    {
        var claimed = GetLevelPassData(lv).drawReward;
        if (idx >= claimed.Length) return;
        claimed[idx] = true;
        SaveRecord();
        LobbyEvent.OnDrawLevelPassReward.Invoke(lv);
    }
}
