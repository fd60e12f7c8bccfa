namespace Lanternfall.Game.Tables;

/// <summary>One stat bonus, of a hero, an item, a talent, a skill or a buff.</summary>
public sealed class AdditionCount
{
    /// <summary>The owner's level at which the bonus is gained.</summary>
    public int lv;

    /// <summary>The stat.</summary>
    public AdditionType type;

    /// <summary>The amount: a fraction (0.1 is ten per cent) for the Percent kinds, otherwise flat.</summary>
    public float count;

    public AdditionCount() { }

    public AdditionCount(int lv, AdditionType type, float count) => (this.lv, this.type, this.count) = (lv, type, count);

    /// <summary>
    /// The entries of a list, ordered by level, that an owner gains on reaching a level: those of that level alone.
    /// </summary>
    public static IEnumerable<AdditionCount> GainedAt(IEnumerable<AdditionCount> list, int lv) =>
        list.TakeWhile(addition => addition.lv <= lv).Where(addition => addition.lv == lv);

    /// <summary>The bonus in words; empty when its type has no text.</summary>
    public string GetDesc() => string.Format(ConfigManager.Instance.AdditionDescConfig.GetDesc(type), count);
}
