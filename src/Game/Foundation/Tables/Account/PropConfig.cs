namespace Lanternfall.Game.Tables;

/// <summary>A permanent upgrade bought in the lobby.</summary>
public sealed class PropConfig : RowAsset
{
    /// <summary>Not used.</summary>
    public string propName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Icon.</summary>
    public Sprite? icon;

    /// <summary>Base price of each level; every upgrade made, of any prop, adds a tenth.</summary>
    public List<int> costList = [];

    /// <summary>The bonuses held at each level; they do not add up.</summary>
    [Ascending] public List<AdditionCount> additionCountList = [];

    public int MaxLv => costList.Count;
}
