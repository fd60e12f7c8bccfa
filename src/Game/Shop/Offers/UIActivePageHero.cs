/*
 * Shows a fixed advertisement whose button moves the lobby to its Prop tab, then closes the page
 * itself, as no new panel opens that could do so.
 */
namespace Lanternfall.Game.Shop;

/// <summary>Points to the hero supply box.</summary>
public sealed class UIActivePageHero : UIBase
{
    public const string Key = "ExgratiaHero_Pannel";

    public void OnGoBtnClick()
    {
        LobbyTabManager.Instance.MoveTo(LobbyTabEnum.Prop);
        CloseUI();
    }

    [Template(Key)]
    private static SceneItem Build(UIActivePageHero page) =>
        OfferKit.Page(page, "英雄补给", OfferKit.Art("chest-hero-open"), "新的伙伴正等着你", "补给箱里有英雄、碎片与装备\n十连开启更划算",
            OfferKit.Button("前往开启", page.OnGoBtnClick));
}
