namespace Lanternfall.Game.Progression;

/// <summary>What the player did. Each condition reads only some of the fields.</summary>
public struct TaskConditionParam
{
    /// <summary>A level, star or quality.</summary>
    public int lv;

    public string? heroId;

    /// <summary>Seconds.</summary>
    public int time;

    public string? skillId;
    public int count;
    public string? bossId;
    public bool isMapCopy;
    public int chapter;
    public int level;
    public int passStar;
    public string? equipId;
    public EquipType equipType;
    public CurrencyCount? currencyCount;
}
