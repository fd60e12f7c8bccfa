namespace Lanternfall.Game.Tables;

/// <summary>A wake-up attribute.</summary>
public sealed class AttributeAdditionCountConfig : RowAsset
{
    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Rare: better odds raise its weight.</summary>
    public bool isSuper;

    /// <summary>The bonuses that it gives its hero.</summary>
    public List<AdditionCount> additionCountList = [];
}
