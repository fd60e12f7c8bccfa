namespace Lanternfall.Game.Tables;

/// <summary>Features that open with the account level. One without a row is open.</summary>
public sealed class PlayerExpUnlockConfig() : ListTable<string, PlayerExpUnlockConfigElement>(row => row.id);

/// <summary>A row of <see cref="PlayerExpUnlockConfig"/>.</summary>
public sealed class PlayerExpUnlockConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Announced when it opens.</summary>
    public bool showTip;

    /// <summary>The feature.</summary>
    [Required] public PlayerExpUnlockFunction unlockFunction;

    /// <summary>Which one of its kind, such as a map copy's chapter.</summary>
    public int param;

    /// <summary>Account level needed.</summary>
    public int expLv;

    /// <summary>Name in the announcement.</summary>
    public string functionName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Icon in the announcement.</summary>
    public LoadAssetReferenceSprite icon = new();
}

public enum PlayerExpUnlockFunction
{
    Gift = 1,
    Talent = 2,
    IdleReward = 3,
    MapCopy = 4,
    DoubleSpeed = 5,
}
