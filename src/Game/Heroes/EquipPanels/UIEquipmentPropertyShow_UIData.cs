namespace Lanternfall.Game.Heroes;

/// <summary>The piece that <see cref="UIEquipmentPropertyShow"/> previews.</summary>
public sealed class UIEquipmentPropertyShow_UIData
{
    public string equipId = "";
    public EquipQuality quality = EquipQuality.White;
    public int qualityLv;
    public int lv;
}
