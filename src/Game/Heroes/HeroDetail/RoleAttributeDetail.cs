/*
 * Shows a name and a value over a background that can be switched off, in a short form for brief
 * values and a tall one whose value wraps.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A line of a striped list: a name and what goes with it.</summary>
public sealed class RoleAttributeDetail : Behaviour
{
    private Node bgGo = null!;
    private Label descText = null!;
    private Label countText = null!;

    public static RoleAttributeDetail Create() => Create(Kit.Body(), Kit.Text().Tinted(Theme.Gold).Right(Theme.Margin), 54);

    /// <summary>With room for a sentence.</summary>
    public static RoleAttributeDetail CreateTall() =>
        Create(Kit.Text().Tinted(Theme.Gold), Kit.Body(size: 24).Stretch(190, 4, 16, 4).Wrapped(Align.Left), 86);

    /// <summary>
    /// The row doesn't know its position, so the caller decides which rows show the stripe.
    /// </summary>
    public void Init(string desc, string count, bool showBg)
    {
        (descText.Text, countText.Text) = (desc, count);
        bgGo.SetActive(showBg);
    }

    /// <summary>
    /// Only the name gets its margin here; the value label must arrive already positioned, because
    /// the two forms place it differently.
    /// </summary>
    private static RoleAttributeDetail Create(Label name, Label value, float height) =>
        Template.Build<RoleAttributeDetail>(item =>
            Kit.Box(
                item.bgGo = Kit.Picture(Skin.Round).Tinted(Theme.Night.WithAlpha(0.55f)).Stretch(),
                item.descText = name.Left(Theme.Margin),
                item.countText = value).StretchX().Tall(height));
}
