namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of all heroes.</summary>
public sealed class HeroDataStore
{
    /// <summary>In the order they were created.</summary>
    public List<HeroData> dataList = [];

    /// <summary>Wake-up rolls left at better odds.</summary>
    public int probabilityUpCount;

    /// <summary>Wake-up rolls since better odds were last earned.</summary>
    public int randomCount;

    public bool useFirstProbabilityUp;
    public bool showProbabilityUpBtn;

    /// <summary>The current hero: the one that the next battle uses.</summary>
    public string lastBattleHeroId = "";
}
