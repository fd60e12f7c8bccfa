using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanternfall.DevTool.Check;

/// <summary>
/// Ids that templates set on their components, such as a tile's shop row, are checked like table fields: the component's
/// field needs only the same attribute. A field of a widget's type must be set by the template, unless it is nullable or
/// marked <see cref="SetByCodeAttribute"/>, so that a forgotten one is found before its panel opens; an array of widgets
/// must hold at least one, and no gaps, while a list of them is code's to fill. A fault that many templates share is told
/// once. Every template is built: those filed by key, those that components keep in their fields, and those that code
/// makes on the spot from a widget's factory, as list items are (see <see cref="WidgetFactories"/>). A component that none
/// of them builds must leave its widgets to code, and say so.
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
        var guided = new HashSet<(string Page, GuideTipBtn Button)>();
        var unset = new Dictionary<(FieldInfo Field, string Fault), List<Place>>();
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
                if (component.Node.Parent == null && isFiled) guided.UnionWith(GuidedBy(component, next.Template.Key));
                if (component is CheckUIGuide) guided.UnionWith(GuidedBy(component, ""));
                var place = next.Place.At(component.GetType().Name);
                foreach (var kept in CheckComponent(check, component, place, nullability, unset))
                    due.Enqueue((kept, next.Place.At(kept.Key), false));
            }
        }
        foreach (var ((field, fault), places) in unset)
            check.Report(places[0].At(NameOf(field)), places.Count == 1 ? fault
                : $"{fault} (the same in {places.Count - 1} more {(places.Count == 2 ? "template" : "templates")})");
        GuideRules.CheckPages(check, guided);
        CheckUnbuilt(check, game.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !built.Contains(type)),
            nullability);
    }

    /// <summary>
    /// The guide's steps that a component answers: a page's own <see cref="CheckUIGuide"/> points at the buttons that it
    /// lists, and a panel marked <see cref="PointsTheGuideAttribute"/> at those that its code points at. With the button
    /// left out, each names the page at all.
    /// </summary>
    private static IEnumerable<(string Page, GuideTipBtn Button)> GuidedBy(Component component, string key) => component switch
    {
        CheckUIGuide { ui: var page } guide =>
            [(page, default), .. guide.tipBtnConfigList.Where(entry => entry.btnGo != null).Select(entry => (page, entry.btn))],
        UIBase when component.GetType().GetCustomAttribute<PointsTheGuideAttribute>() is { } points =>
            [(key, default), .. points.Buttons.Select(button => (key, button))],
        _ => [],
    };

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
                check.Report(new Place($"component {field.DeclaringType!.Name}").At(NameOf(field)),
                    $"no template that the check builds makes this component, so code sets it: {MarkFor(field)}");
    }

    /// <summary>
    /// Checks the fields that the component's own code declares, and gives the templates that they hold. The faults of
    /// its widgets are gathered in <paramref name="unset"/>, to be told once for every template that has them.
    /// </summary>
    private static List<Template> CheckComponent(ContentCheck check, Component component, Place place,
        NullabilityInfoContext nullability, Dictionary<(FieldInfo Field, string Fault), List<Place>> unset)
    {
        List<Template> kept = [];
        foreach (var field in OwnFields(component.GetType()))
        {
            var value = field.GetValue(field.IsStatic ? null : component);
            if (value is Template template) kept.Add(template);
            if (field.IsStatic) continue;
            if (field.IsDefined(typeof(FieldRuleAttribute)))
                FieldRules.CheckField(check, field, value, place.At(NameOf(field)));
            else if (Fault(field, value, nullability) is { } fault)
            {
                if (!unset.TryGetValue((field, fault), out var places)) unset[(field, fault)] = places = [];
                places.Add(place);
            }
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
        var byCode = field.IsDefined(typeof(SetByCodeAttribute));
        // A template fills an array of widgets, and code a list of them as it goes: a list cannot tell a forgotten fill.
        if (IsWidgetList(field.FieldType))
            return value is IList { Count: > 0 } && !byCode
                ? "is a list, which is code's to fill, yet the template fills it: make it an array, which the check holds"
                : null;
        var many = field.FieldType.IsArray && IsWidget(field.FieldType.GetElementType()!);
        if (!many && !IsWidget(field.FieldType)) return null;
        var set = many ? value is IList { Count: > 0 } : value != null;
        if (byCode && set) return "is set by the template, yet marked as set by code";
        if (byCode && nullability.Create(field).WriteState == NullabilityState.Nullable) return "is nullable: it needs no mark";
        if (value is IList list && Enumerable.Range(0, list.Count).FirstOrDefault(i => list[i] == null, -1) is >= 0 and var at)
            return $"holds nothing at [{at}]: fill it there";
        if (byCode || set || nullability.Create(field).WriteState != NullabilityState.NotNull) return null;
        return many
            ? $"is left empty by the template: fill it there, or {MarkFor(field)}"
            : $"is left unset by the template: set it there, make it nullable, or {MarkFor(field)}";
    }

    private static bool IsWidgetList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsWidget(type.GetGenericArguments()[0]);

    /// <summary>The field's name in the code: an automatic property's own, rather than its hidden field's.</summary>
    private static string NameOf(FieldInfo field) => PropertyOf(field) ?? field.Name;

    private static string MarkFor(FieldInfo field) =>
        PropertyOf(field) == null ? "mark it as set by code" : "mark it as set by code with [field: SetByCode]";

    /// <summary>The automatic property that a hidden field such as <c>&lt;icon&gt;k__BackingField</c> stands for.</summary>
    private static string? PropertyOf(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf(">k__BackingField", StringComparison.Ordinal) is > 0 and var end
            ? rest[..end] : null;

    /// <summary>A primary constructor's parameter, or a property that must be given with the component.</summary>
    private static bool IsSetWhenMade(FieldInfo field) =>
        field.Name.EndsWith(">P", StringComparison.Ordinal)
        || (field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end
            && field.DeclaringType!.GetProperty(rest[..end], Declared | BindingFlags.Instance) is { } property
            && property.IsDefined(typeof(RequiredMemberAttribute)));

    private static bool IsWidget(Type type) =>
        type == typeof(Node) || type.IsSubclassOf(typeof(Component)) || typeof(Template).IsAssignableFrom(type);
}
