using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanternfall.DevTool.Check;

/// <summary>
/// Ids that templates set on their components, such as a tile's shop row, are checked like table fields: the component's
/// field needs only the same attribute. A field of a widget's type must be set by the template, unless it is nullable or
/// marked <see cref="SetByCodeAttribute"/>, so that a forgotten one is found before its panel opens; an array of widgets
/// must hold at least one, and no gaps. Every template is built: those filed by key, those that components keep in their
/// fields, and those that code makes on the spot from a widget's factory, as list items are (see
/// <see cref="WidgetFactories"/>). A component that none of them builds must leave its widgets to code, and say so.
/// </summary>
internal static class TemplateRules
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Check(ContentCheck check)
    {
        // The last source is the game, unless the content under check brings templates of its own.
        var game = World.Host.TemplateSources[^1];
        var nullability = new NullabilityInfoContext();
        var filed = TemplateCatalog.Of(game);
        var seen = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        var built = new HashSet<Type>();
        var pages = new HashSet<string>(StringComparer.Ordinal);
        var due = new Queue<(Template Template, Place Place, bool NamesArt)>(filed
            .Select(entry => (entry.Value, new Place($"template {entry.Key}"), false))
            .Concat(WidgetFactories.Of(game).Select(made => (made.Template, new Place($"factory {made.Name}"), made.NamesArt))));
        while (due.TryDequeue(out var next))
        {
            if (!seen.Add(next.Template)) continue;
            var isFiled = filed.GetValueOrDefault(next.Template.Key) == next.Template;
            foreach (var component in Build(check, next.Template, next.Place, next.NamesArt))
            {
                built.Add(component.GetType());
                if (component is UIBase && component.Node.Parent == null && isFiled) pages.Add(next.Template.Key);
                if (component is CheckUIGuide { ui: var page }) pages.Add(page);
                foreach (var kept in CheckComponent(check, component, next.Place.At(component.GetType().Name), nullability))
                    due.Enqueue((kept, next.Place.At(kept.Key), false));
            }
        }
        GuideRules.CheckPages(check, pages);
        CheckUnbuilt(check, game.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !built.Contains(type)),
            nullability);
    }

    /// <summary>The components of a template's object. A stand-in text names no art, so what that misses is not told.</summary>
    private static List<Component> Build(ContentCheck check, Template template, Place place, bool namesArt)
    {
        var log = World.Host.Logger as RecordingLog;
        var logged = log?.Errors.Count ?? 0;
        try
        {
            return template.Plan().GetAllInChildren<Component>(includeInactive: true);
        }
        catch (Exception broken)
        {
            var cause = (broken as TargetInvocationException)?.InnerException ?? broken;
            check.Report(place, $"cannot be built: {cause.Message}");
            return [];
        }
        finally
        {
            if (namesArt && log != null) log.Errors.RemoveRange(logged, log.Errors.Count - logged);
        }
    }

    /// <summary>A component that no template makes is made by code, which must then say that it sets the widgets.</summary>
    private static void CheckUnbuilt(ContentCheck check, IEnumerable<Type> unbuilt, NullabilityInfoContext nullability)
    {
        foreach (var field in unbuilt.Where(type => !type.IsAbstract).SelectMany(OwnFields))
            if (!field.IsStatic && !IsSetWhenMade(field) && Fault(field, null, nullability) is not null)
                check.Report(new Place($"component {field.DeclaringType!.Name}").At(field.Name),
                    "no template that the check builds makes this component, so code sets it: mark it as set by code");
    }

    /// <summary>Checks the fields that the component's own code declares, and gives the templates that they hold.</summary>
    private static List<Template> CheckComponent(ContentCheck check, Component component, Place place,
        NullabilityInfoContext nullability)
    {
        List<Template> kept = [];
        foreach (var field in OwnFields(component.GetType()))
        {
            var value = field.GetValue(field.IsStatic ? null : component);
            if (value is Template template) kept.Add(template);
            if (field.IsStatic) continue;
            if (field.IsDefined(typeof(FieldRuleAttribute)))
                FieldRules.CheckField(check, field, value, place.At(field.Name));
            else if (Fault(field, value, nullability) is { } fault)
                check.Report(place.At(field.Name), fault);
        }
        return kept;
    }

    /// <summary>The fields of a component's type and of its bases, as far as the game's own code declares them.</summary>
    private static IEnumerable<FieldInfo> OwnFields(Type component)
    {
        var game = component.Assembly;
        for (var type = component; type != null && type.Assembly == game; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance | BindingFlags.Static))
                yield return field;
    }

    private static string? Fault(FieldInfo field, object? value, NullabilityInfoContext nullability)
    {
        var many = field.FieldType.IsArray && IsWidget(field.FieldType.GetElementType()!);
        if (!many && !IsWidget(field.FieldType)) return null;
        var byCode = field.IsDefined(typeof(SetByCodeAttribute));
        var set = many ? value is IList { Count: > 0 } : value != null;
        if (byCode && set) return "is set by the template, yet marked as set by code";
        if (byCode && nullability.Create(field).WriteState == NullabilityState.Nullable) return "is nullable: it needs no mark";
        if (value is IList list && Enumerable.Range(0, list.Count).FirstOrDefault(i => list[i] == null, -1) is >= 0 and var at)
            return $"holds nothing at [{at}]: fill it there";
        if (byCode || set || nullability.Create(field).WriteState != NullabilityState.NotNull) return null;
        return many
            ? "is left empty by the template: fill it there, or mark it as set by code"
            : "is left unset by the template: set it there, make it nullable, or mark it as set by code";
    }

    /// <summary>A primary constructor's parameter, or a property that must be given with the component.</summary>
    private static bool IsSetWhenMade(FieldInfo field) =>
        field.Name.EndsWith(">P", StringComparison.Ordinal)
        || (field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end
            && field.DeclaringType!.GetProperty(rest[..end], Declared | BindingFlags.Instance) is { } property
            && property.IsDefined(typeof(RequiredMemberAttribute)));

    private static bool IsWidget(Type type) =>
        type == typeof(Node) || type.IsSubclassOf(typeof(Component)) || typeof(Template).IsAssignableFrom(type);
}
