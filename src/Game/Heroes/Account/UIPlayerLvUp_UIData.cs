namespace Lanternfall.Game.Heroes;

/// <summary>The open data of the level-up panel, which only shows the rewards.</summary>
public sealed class UIPlayerLvUp_UIData
{
    public int lv;
    public List<CurrencyCount> rewardList = [];
}
