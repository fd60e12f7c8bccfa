namespace Lanternfall.Game.Shop;

/// <summary>"Within so many draws, sure to give…", around the label that holds the number.</summary>
internal static class GuaranteeLine
{
    public static SceneItem Create(Label draws, EquipQuality quality) => quality == EquipQuality.Blue
        ? Create(draws, "稀有装备", Theme.Blue)
        : Create(draws, "史诗装备", Theme.Violet);

    public static SceneItem Create(Label draws, string prize, Color color) =>
        Kit.Row(4, draws, Kit.Body("次内必得", 24), Kit.Text(prize, 24).Tinted(color)).Padded(18, 0).Tall(46).On(Skin.Pill);
}
