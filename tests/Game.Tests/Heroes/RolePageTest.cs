/*
 * Shared ground for tests of the role page: helpers open it, read widgets off whichever panel the
 * type argument names, and close that panel by its own button.
 */
namespace Lanternfall.Game.Tests.Heroes;

/// <summary>Stories that start on the role page.</summary>
public abstract class RolePageTest : HeroesTest
{
    protected static HeroData Hero => Roster.GetCurHeroData();

    protected void OpenPage() => Game.Open<UIRoleEquip>(UIRoleEquip.Key);

    protected List<T> Widgets<TPanel, T>() where TPanel : UIBase where T : Component =>
        [.. Game.Panel<TPanel>().Node.GetAllInChildren<T>()];

    protected List<string> TextsOf<TPanel>() where TPanel : UIBase =>
        [.. Widgets<TPanel, Label>().Select(label => label.PlainText)];

    protected BaseProperty StatsOn<TPanel>() where TPanel : UIBase => Widgets<TPanel, StatStrip>().Single().Shown;

    protected void Close<TPanel>() where TPanel : UIBase
    {
        var root = Game.Panel<TPanel>().Node;
        // A dialog has its close button tapped, a page without a DialogFrame its back button; a
        // panel with neither frame fails here.
        Game.Tap(root.Get<DialogFrame>()?.CloseButton ?? root.Get<PageFrame>()!.BackButton);
        Game.Run(0.3f);
        Assert.False(Game.IsOpen<TPanel>());
    }
}
