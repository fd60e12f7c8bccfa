namespace Lanternfall.Game.Tables;

/// <summary>How stat rows look.</summary>
public sealed class EquipAttributeItemConfig
{
    /// <summary>One entry for each kind of stat.</summary>
    [UniqueBy(nameof(EquipAttributeItemElement.attType))] public List<EquipAttributeItemElement> attItemConfigList = [];

    private Dictionary<EquipAttributeType, EquipAttributeItemElement>? attItemDict;

    public EquipAttributeItemElement? GetAttributeItemConfig(EquipAttributeType type) =>
        (attItemDict ??= attItemConfigList.MapBy(row => row.attType)).GetValueOrDefault(type);
}

public sealed class EquipAttributeItemElement
{
    /// <summary>The stat.</summary>
    [Required] public EquipAttributeType attType;

    /// <summary>Colour of the row's background.</summary>
    public Color bgColor;

    /// <summary>Its caption.</summary>
    public string attName = "";
}

public enum EquipAttributeType
{
    Lv = 1,
    MaxLv = 2,
    Atk = 3,
    Hp = 4,
    Defense = 5,
    Crit = 6,
    CritChance = 7,
    MoveSpeed = 8,
    Lucky = 9,
    Hurt = 10,
    Cd = 11,
    FightPower = 12,
}
