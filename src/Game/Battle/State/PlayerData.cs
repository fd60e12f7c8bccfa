namespace Lanternfall.Game.Battle;

/// <summary>The hero's level and experience within one battle.</summary>
public sealed class PlayerData
{
    /// <summary>The new level.</summary>
    public readonly CustomEvent<int> OnLvUp = new();

    public string heroId = "";
    public int lv = 1;

    /// <summary>Towards the next level.</summary>
    public int exp;

    /// <summary>No battle starts without it.</summary>
    public HeroConfigElement HeroConfig { get; private set; } = null!;

    public void InitHero(string id)
    {
        heroId = id;
        if (ConfigManager.Instance.HeroConfigData.Get(id) is { } row) HeroConfig = row;
        else Log.Error("不存在 Hero 配置 id: " + id);
    }

    public void AddExp(int value) => exp += value;

    public int GetUpgradeNeedExp() => ConfigManager.Instance.HeroExpConfig.GetHeroNeedExpByLv(lv + 1);

    public bool CheckUpgrade() => exp >= GetUpgradeNeedExp();

    public void Upgrade()
    {
        exp = Math.Max(0, exp - GetUpgradeNeedExp());
        OnLvUp.Invoke(++lv);
    }
}
