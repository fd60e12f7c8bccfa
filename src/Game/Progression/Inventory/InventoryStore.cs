namespace Lanternfall.Game.Progression;

public sealed class InventoryStore
{
    /// <summary>Whether the new player's grant has been made.</summary>
    public bool firstInit;

    public List<CurrencyCount> dataList = [];
    public List<FragmentOrTpCount> heroFragmentList = [];
    public List<FragmentOrTpCount> heroTpList = [];
}

public sealed class FragmentOrTpCount
{
    public string heroId = "";
    public int count;
}
