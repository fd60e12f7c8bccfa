namespace Lanternfall.Game.Heroes;

/// <summary>A slot of a merge: the piece in it, or under a dark cover the piece that it asks for.</summary>
public sealed class EquipIconWithBlack : Behaviour
{
    private EquipIcon equipIcon = null!;
    private Node blackGo = null!;

    public string equipId { get; private set; } = "";
    public Action<string>? clickCb { get; set; }

    public static EquipIconWithBlack Create(float size) => Template.Build<EquipIconWithBlack>(item =>
        Kit.Box(item.equipIcon = EquipIcon.Create(size), item.blackGo = EquipIcon.Cover().Hidden())
            .Sized(size, size).Clickable(item.OnBtnClick));

    public void InitEquip(string id, EquipQuality quality, int qualityLv) =>
        equipIcon.InitEquip(equipId = id, quality, qualityLv);

    public void InitEmpty()
    {
        equipId = "";
        equipIcon.InitEmpty();
    }

    public void SetBlack(bool covered) => blackGo.SetActive(covered);

    public void OnBtnClick()
    {
        if (equipId != "") clickCb?.Invoke(equipId);
    }
}
