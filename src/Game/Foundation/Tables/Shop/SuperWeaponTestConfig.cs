namespace Lanternfall.Game.Tables;

/// <summary>Super weapons to try out. No feature reads it.</summary>
public sealed class SuperWeaponTestConfig
{
    /// <summary>The weapons.</summary>
    public List<SuperWeaponItemConfig> itemConfigList = [];
}

public sealed class SuperWeaponItemConfig
{
    /// <summary>The weapon.</summary>
    [Ref<SkillConfig>] public string skillId = "";

    /// <summary>Costs a video.</summary>
    public bool needWatchAd;
}
