/*
 * Maps a type to one object, found only under the exact type argument it was set with; setting
 * that type again replaces it.
 */
namespace Lanternfall.Engine;

/// <summary>The services a host offers, by type.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public ServiceRegistry Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");
}
