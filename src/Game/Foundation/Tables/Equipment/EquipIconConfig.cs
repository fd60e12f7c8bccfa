namespace Lanternfall.Game.Tables;

/// <summary>How equipment icons look.</summary>
public sealed class EquipIconConfig
{
    /// <summary>One entry for each quality.</summary>
    [UniqueBy(nameof(EquipQualityIconConfigElement.quality))]
    public List<EquipQualityIconConfigElement> qualityLvIconConfigList = [];

    /// <summary>One entry for each slot.</summary>
    [UniqueBy(nameof(EquipTypeIconConfigElement.type))] public List<EquipTypeIconConfigElement> typeIconConfigList = [];

    private Dictionary<EquipQuality, EquipQualityIconConfigElement>? qualityMap;
    private Dictionary<EquipType, EquipTypeIconConfigElement>? typeIconMap;

    public EquipQualityIconConfigElement? GetEquipQualityLvIconConfig(EquipQuality quality) =>
        (qualityMap ??= qualityLvIconConfigList.MapBy(row => row.quality)).GetValueOrDefault(quality);

    public EquipTypeIconConfigElement? GetEquipTypeIconConfig(EquipType type) =>
        (typeIconMap ??= typeIconConfigList.MapBy(row => row.type)).GetValueOrDefault(type);
}

public sealed class EquipQualityIconConfigElement
{
    /// <summary>The quality.</summary>
    public EquipQuality quality;

    /// <summary>The icon's background.</summary>
    public Sprite? bgIcon;

    /// <summary>The slot badge's background.</summary>
    public Sprite? typeBgIcon;

    /// <summary>The look of the item's picture.</summary>
    public SpriteLook iconMat;

    /// <summary>Name of the quality.</summary>
    public string qualityName = "";

    /// <summary>Colour of that name and of the item's.</summary>
    public Color qualityNameColor;

    /// <summary>Effect behind the icon.</summary>
    public LoadAssetReferenceTemplate backEffectGo = new();

    /// <summary>Effect in front of it.</summary>
    public LoadAssetReferenceTemplate frontEffectGo = new();

    /// <summary>The badges of the steps above 0.</summary>
    public List<EquipExtraLvBgConfigElement> extraLvBgConfigList = [];

    public EquipExtraLvBgConfigElement? GetExtraLvBgConfig(int qualityLv) =>
        extraLvBgConfigList.Find(badge => badge.lv == qualityLv);
}

public sealed class EquipExtraLvBgConfigElement
{
    /// <summary>The step.</summary>
    public int lv;

    /// <summary>The badge's background.</summary>
    public Sprite? qualityLvBgImg;

    /// <summary>The badge's number.</summary>
    public Sprite? qualityLvImg;
}

public sealed class EquipTypeIconConfigElement
{
    /// <summary>The slot.</summary>
    public EquipType type;

    /// <summary>Its name.</summary>
    public string typeName = "";

    /// <summary>Its picture.</summary>
    public Sprite? typeImg;

    /// <summary>Rotation of that picture, in degrees.</summary>
    public float rotateZ;
}
