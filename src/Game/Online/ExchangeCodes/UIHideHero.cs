namespace Lanternfall.Game.Online;

/// <summary>Presents the hero whom a code has just brought. Its open data is the hero's id.</summary>
public sealed partial class UIHideHero : UIBase
{
    public const string Key = "HideHero_Panel";

    private SkeletonImage figure = null!;
    private Label nameText = null!;
    private Label descText = null!;

    public override void OnOpen(object? uiData)
    {
        if (uiData is not string heroId || ConfigManager.Instance.HeroConfigData.Get(heroId) is not { } hero) return;
        (nameText.Text, descText.Text) = (hero.heroName, hero.desc);
        hero.heroSkeleton.Load(this, data =>
        {
            figure.Skeleton.Load(data);
            figure.Skeleton.Play(Skeleton.Idle, loop: true);
        });
    }
}
