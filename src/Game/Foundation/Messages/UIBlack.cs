namespace Lanternfall.Game.Foundation;

/// <summary>Blacks the screen out while the map changes behind it.</summary>
public sealed class UIBlack : UIBase
{
    public const string Key = "Black_Panel";

    [Template(Key)]
    private static Image Build(UIBlack _) =>
        Kit.Fill(Color.Black).Blocking().With(new UIBaseAnimation(OpenCloseAnimEnum.FadeInOut));
}
