/*
 * Pairs the flat and percent bonus types of each stat, so that one formula serves all four: a base
 * of 100 with flat 20 and percent 0.5 gives 120 times 1.5, or 180.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The two kinds of bonus that raise one of the four stats.</summary>
public readonly record struct StatBonus(AdditionType Flat, AdditionType Percent)
{
    public static readonly StatBonus Atk = new(AdditionType.AtkUp, AdditionType.AtkUpPercent);
    public static readonly StatBonus Defense = new(AdditionType.DefenceUp, AdditionType.DefenceUpPercent);
    public static readonly StatBonus Hp = new(AdditionType.MaxHpUp, AdditionType.MaxHpUpPercent);
    public static readonly StatBonus Crit = new(AdditionType.CritUp, AdditionType.CritUpPercent);

    /// <summary>
    /// Must stay below the four pairs: static fields initialize in textual order, and above them it
    /// would read default values.
    /// </summary>
    public static readonly IReadOnlyList<AdditionType> AllTypes =
        [Atk.Flat, Atk.Percent, Defense.Flat, Defense.Percent, Hp.Flat, Hp.Percent, Crit.Flat, Crit.Percent];
}
