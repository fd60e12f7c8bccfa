namespace Lanternfall.Game.Progression;

/// <summary>What the reward pop-up <see cref="UIGetProp"/> shows. Fill one of the three lists.</summary>
public sealed class UIGetProp_UIData
{
    public List<CurrencyCount>? rewardList;
    public List<InventoryRewardData>? inventoryRewardDataList;
    public List<TaskRewardItemConfig>? taskRewardList;

    /// <summary>Grants the list when the player confirms. Otherwise the opener has granted it.</summary>
    public bool autoDrawReward;

    /// <summary>Runs when the player confirms, before the panel closes.</summary>
    public Action? onCloseCb;
}
