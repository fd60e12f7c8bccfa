/*
 * Wraps a scaled ribbon as a section title; Create has to store the caption before it calls Init,
 * which writes straight to that label.
 */
namespace Lanternfall.Game.Shop;

/// <summary>The ribbon over a section of the shop page.</summary>
public sealed class ShopTitle : Behaviour
{
    private Label titleText = null!;

    public static ShopTitle Create(string title) => Template.Build<ShopTitle>(item =>
    {
        var ribbon = Kit.Ribbon("", 500, "ui/ribbon-violet");
        item.titleText = ribbon.Caption;
        item.Init(title);
        return Kit.Scaled(0.76f, ribbon);
    });

    public void Init(string title) => titleText.Text = title;
}
