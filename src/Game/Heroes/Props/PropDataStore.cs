namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of the props.</summary>
public sealed class PropDataStore
{
    public List<PropData> dataList = [];

    /// <summary>The sum of the prices recorded.</summary>
    public int totalCoin;

    /// <summary>The upgrades recorded, of all props. Each makes the next dearer.</summary>
    public int upgradeCounts;
}
