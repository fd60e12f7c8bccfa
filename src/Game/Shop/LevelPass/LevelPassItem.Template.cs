namespace Lanternfall.Game.Shop;

public sealed partial class LevelPassItem
{
    /// <summary>The middles of the two tracks, from the middle of the row.</summary>
    internal const float NormalX = -48, SpecialX = 178;

    public static LevelPassItem Create() => Template.Build<LevelPassItem>(item =>
        Kit.Card(
            item.lvText = Kit.Ink().Wide(180).Left(22).CenterY(4),
            item.normalContent = Kit.Row(12).At(NormalX, 4).Node,
            item.specialContent = Kit.Row(Theme.Gap).Sized(280, 120).On(Skin.PaperInset).At(SpecialX, 4).Node,
            item.lockGo = ShopKit.Cover().Node).Sized(672, 152));
}
