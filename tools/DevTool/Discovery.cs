namespace Lanternfall.DevTool;

/// <summary>Finds the tool's commands, benchmarks and the like without a central list.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class of this tool that is a <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
