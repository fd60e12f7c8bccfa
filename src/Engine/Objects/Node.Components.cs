namespace Lanternfall.Engine;

public sealed partial class Node
{
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Puts a component on this node. In the world, it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null) throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Node}.");
        component.Node = this;
        components = [.. components, component];
        if (IsDestroyed) component.MarkDestroyed();
        if (!inWorld) return component;
        component.NotifyCreated();
        component.SyncActivity();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Looks at this node, then at its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks at this node, then depth first at the descendants that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children ?? NoChildren)
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>For a plan only: its main component is created before the others on its root.</summary>
    internal T AddFirst<T>(T component) where T : Component
    {
        component.Node = this;
        components = [component, .. components];
        return component;
    }

    internal void Forget(Component component) => components = Array.FindAll(components, each => each != component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children ?? NoChildren)
            if (includeInactive || child.activeSelf) child.Collect(found, includeInactive);
    }
}
