namespace Lanternfall.Game.Tables;

/// <summary>The texts of stat bonuses.</summary>
public sealed class AdditionDescConfig
{
    /// <summary>One text for each type that is ever shown.</summary>
    [UniqueBy(nameof(AdditionDesc.type))] public List<AdditionDesc> typeDescList = [];

    private Dictionary<AdditionType, AdditionDesc>? descMap;

    public void InitDescMap() => descMap = typeDescList.MapBy(row => row.type);

    /// <summary>The format of a type's text, or empty.</summary>
    public string GetDesc(AdditionType type) => descMap?.GetValueOrDefault(type)?.desc ?? "";
}

public sealed class AdditionDesc
{
    /// <summary>The kind of bonus.</summary>
    [Required] public AdditionType type;

    /// <summary>Its text; {0} is the amount, and {0:0%} shows a fraction as a percentage.</summary>
    [Format(1)] public string desc = "";
}
