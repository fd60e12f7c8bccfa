/*
 * Makes a HeroIcon clickable and reports the shown hero's id, passing display and selection on to
 * the icon it wraps.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A hero's portrait as a button in a list.</summary>
public sealed class HeroIconItem : Behaviour
{
    private HeroIcon icon = null!;

    public string curHeroId => icon.curHeroId;
    public Action<string>? onClickCb { get; set; }

    public static HeroIconItem Create() => Create(120);

    /// <summary>
    /// The click is bound to OnBtnClick, which reads onClickCb when pressed, so the callback can be
    /// set or replaced after creation.
    /// </summary>
    public static HeroIconItem Create(float size) =>
        Template.Build<HeroIconItem>(item => (item.icon = HeroIcon.Create(size)).Clickable(item.OnBtnClick));

    public void Init(HeroData hero) => Init(hero.id, hero.star);

    public void Init(string heroId, int heroStar) => icon.Init(heroId, heroStar);

    public void CheckSelect(string selectId) => icon.CheckSelect(selectId);

    public void OnBtnClick() => onClickCb?.Invoke(curHeroId);
}
