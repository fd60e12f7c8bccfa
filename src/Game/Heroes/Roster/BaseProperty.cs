namespace Lanternfall.Game.Heroes;

/// <summary>The four stats that heroes, equipment and talents add up to.</summary>
public record struct BaseProperty(int atk, int defense, int hp, int crit)
{
    public static BaseProperty operator +(BaseProperty a, BaseProperty b) =>
        new(a.atk + b.atk, a.defense + b.defense, a.hp + b.hp, a.crit + b.crit);

    public static BaseProperty Sum(IEnumerable<BaseProperty> parts) =>
        parts.Aggregate(default(BaseProperty), (sum, part) => sum + part);
}
