using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanternfall.DevTool.Check;

/// <summary>
/// The templates that code makes on the spot, as in <c>Template.Of(TaskItem.Create)</c>: one for each static method named
/// Create… that returns a component, and for each by which a component makes itself, as <c>EquipChestItem.Keyed</c>. They
/// are built with plain stand-ins for their arguments: a parameter's default, a size, an empty text, the first of an
/// enumeration, a call-back that does nothing. Each yes-or-no argument is also tried the other way, since it may choose
/// which parts are built. A factory that asks for anything else is left to the templates that call it.
/// </summary>
internal static class WidgetFactories
{
    private const float Size = 100;
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A factory with one set of stand-ins. <paramref name="NamesArt"/>: a text stands in, and may name art.</summary>
    public sealed record Made(string Name, Template Template, bool NamesArt);

    public static IEnumerable<Made> Of(Assembly game) =>
        from type in game.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters
        from method in type.GetMethods(Statics)
        where !method.IsGenericMethodDefinition && !method.IsSpecialName
            && typeof(Component).IsAssignableFrom(method.ReturnType)
            && (method.Name.StartsWith("Create", StringComparison.Ordinal) || method.ReturnType == type)
        from arguments in ArgumentsOf(method)
        select new Made($"{type.Name}.{method.Name}({string.Join(", ", arguments.Select(Shown))})",
            new Template(method.ReturnType.Name, () => (SceneItem)method.Invoke(null, arguments)!),
            method.GetParameters().Any(parameter => parameter.ParameterType == typeof(string) && !parameter.HasDefaultValue));

    private static IEnumerable<object?[]> ArgumentsOf(MethodInfo method)
    {
        var parameters = method.GetParameters();
        var plain = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            if (!TryStandIn(parameters[i], out plain[i])) yield break;
        yield return plain;
        for (var i = 0; i < parameters.Length; i++)
            if (plain[i] is bool yes)
                yield return [.. plain[..i], !yes, .. plain[(i + 1)..]];
    }

    private static bool TryStandIn(ParameterInfo parameter, out object? value)
    {
        var type = parameter.ParameterType;
        value = null;
        if (type.IsByRef) return false;
        if (parameter.HasDefaultValue) value = parameter.DefaultValue;
        else if (type == typeof(bool)) value = false;
        else if (type == typeof(float) || type == typeof(int) || type == typeof(double)) value = Convert.ChangeType(Size, type);
        else if (type == typeof(string))
            value = new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable ? null : "";
        else if (type.IsEnum) value = Enum.GetValues(type).GetValue(0);
        else if (type.IsArray && parameter.IsDefined(typeof(ParamArrayAttribute)))
            value = Array.CreateInstance(type.GetElementType()!, 0);
        else if (typeof(Delegate).IsAssignableFrom(type)) value = DoingNothing(type);
        else return false;
        return true;
    }

    private static Delegate DoingNothing(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }

    private static string Shown(object? argument) => argument switch
    {
        null => "null",
        string text => $"\"{text}\"",
        Delegate => "() => {}",
        Array => "[]",
        bool yes => yes ? "true" : "false",
        _ => $"{argument}",
    };
}
