/*
 * Finds templates by reflection over the static methods that carry a template attribute. A lookup
 * goes through the host's assemblies from last to first, and each assembly is scanned when first
 * needed, then answered from a cache that does not depend on the world.
 */
using System.Reflection;

namespace Lanternfall.Engine;

/// <summary>The keyed templates of the host's assemblies. Where two assemblies use one key, the later one holds.</summary>
public static class TemplateCatalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Dictionary<string, Template>> Scanned = [];

    public static Template? Find(string key)
    {
        var sources = World.Host.TemplateSources;
        for (var i = sources.Count - 1; i >= 0; i--)
            if (Of(sources[i]).TryGetValue(key, out var template)) return template;
        return null;
    }

    /// <summary>An assembly's templates by key. Needs no world.</summary>
    public static IReadOnlyDictionary<string, Template> Of(Assembly assembly)
    {
        if (Scanned.TryGetValue(assembly, out var templates)) return templates;
        // Two templates with one key in the same assembly make ToDictionary throw; only across
        // assemblies may a key repeat. A scan that throws is not cached.
        return Scanned[assembly] = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .SelectMany(TemplatesOf)
            .ToDictionary(template => template.Key);
    }

    private static IEnumerable<Template> TemplatesOf(MethodInfo method)
    {
        if (method.IsDefined(typeof(TemplateSetAttribute))) return (IEnumerable<Template>)method.Invoke(null, null)!;
        if (method.GetCustomAttribute<TemplateAttribute>() is not { } filed) return [];
        if (method.GetParameters() is not [var component]) return [new(filed.Key, method.CreateDelegate<Func<SceneItem>>())];
        // The component's type is known only at run time, so Wrap is closed over it here. The
        // delegate it creates then builds each object without further reflection.
        var wrap = typeof(TemplateCatalog).GetMethod(nameof(Wrap), Statics)!.MakeGenericMethod(component.ParameterType);
        return [(Template)wrap.Invoke(null, [filed.Key, method])!];
    }

    private static Template<T> Wrap<T>(string key, MethodInfo method) where T : Component, new()
    {
        var dress = method.CreateDelegate<Func<T, SceneItem>>();
        return new(key, () => Template.Build(dress));
    }
}
