/*
 * Builds the top bar, with the photo at the left and the energy, diamond and coin counters at the
 * right; the photo is made first because the level label is then hung inside it, 20 below its
 * edge.
 */
namespace Lanternfall.Game.Progression;

public sealed partial class UITop
{
    public const float Height = 128;

    /// <summary>It pins itself to the top of its parent, and has no background.</summary>
    public static UITop Create() => Template.Build<UITop>(bar =>
    {
        bar.mainProfilePhoto = ProfilePhoto.Create(92).TopLeft(18, 14);
        bar.mainProfilePhoto.onClickCb = OnPhotoClick;
        return Kit.Box(
            bar.mainProfilePhoto.Holding(bar.playerLv = Kit.Text(size: 24).Bottom(-20)),
            Kit.Row(12,
                TopEnergyItem.Create(),
                TopCurrencyItem.Create(CurrencyType.Diamond),
                TopCurrencyItem.Create(CurrencyType.Coin)).TopRight(16, 30)).StretchX().Tall(Height).Top();
    });
}
