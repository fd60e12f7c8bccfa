namespace Lanternfall.Game.Heroes;

/// <summary>A hero's portrait with stars.</summary>
public sealed partial class HeroIcon : Behaviour
{
    private Image heroIcon = null!;
    private Image[] starList = [];
    private Node selectGo = null!;

    public string curHeroId { get; private set; } = "";

    /// <summary>Also for the hero already shown, so that the stars follow a star-up.</summary>
    public void Init(string heroId, int starCount)
    {
        curHeroId = heroId;
        if (ConfigManager.Instance.HeroConfigData.Get(heroId) is not { } row) return;
        heroIcon.Load(row.heroIcon);
        CommonUtils.SetObjectListActiveNum(starList, starCount);
    }

    public void CheckSelect(string id) => selectGo.SetActive(id == curHeroId);
}
