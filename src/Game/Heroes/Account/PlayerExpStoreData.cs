namespace Lanternfall.Game.Heroes;

/// <summary>The stored record of the account level.</summary>
public sealed class PlayerExpStoreData
{
    public int lv = 1;

    /// <summary>The highest level whose reward has been collected.</summary>
    public int drawRewardLv = 1;

    /// <summary>Experience inside the current level.</summary>
    public int exp;
}
