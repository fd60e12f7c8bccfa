namespace Lanternfall.Game.Tables;

/// <summary>Picks one of its entries, each with a chance in proportion to its weight.</summary>
public sealed class RandomWeight<T>
{
    private readonly List<WeightItem<T>> itemList = [];
    private float totalWeight;

    public RandomWeight() { }

    public RandomWeight(IEnumerable<T> items, Func<T, float> weightOf)
    {
        foreach (var item in items)
            AddToList(item, weightOf(item));
    }

    /// <summary>Adds an entry, unless its weight is 0 or less.</summary>
    public void AddToList(T item, float weight)
    {
        if (weight <= 0)
            return;
        itemList.Add(new(item, weight));
        totalWeight += weight;
    }

    /// <summary>Removes the first entry with this item, if there is one.</summary>
    public void RemoveItem(T item)
    {
        int index = itemList.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.item, item));
        if (index < 0)
            return;
        totalWeight -= itemList[index].weight;
        itemList.RemoveAt(index);
    }

    public bool HasItemInList() => itemList.Count > 0;

    public bool CanRandom() => totalWeight != 0;

    /// <summary>A drawn item, or the default of its type when there is nothing to draw.</summary>
    public T? RandomItem()
    {
        // Removals can leave a rounding error in the total of an empty list.
        if (!HasItemInList() || !CanRandom())
            return default;

        float target = Rng.Value * totalWeight;
        float sum = 0;
        foreach (var (item, weight) in itemList)
        {
            sum += weight;
            if (sum >= target)
                return item;
        }
        return itemList[^1].item;
    }

    public void Clear()
    {
        itemList.Clear();
        totalWeight = 0;
    }
}

public readonly record struct WeightItem<T>(T item, float weight);
