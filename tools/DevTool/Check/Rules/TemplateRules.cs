using System.Reflection;

namespace Lanternfall.DevTool.Check;

/// <summary>
/// Ids that templates set on their components, such as a tile's shop row, are checked like table fields: the component's
/// field needs only the same attribute. A field of a widget's type must be set by the template, unless it is nullable or
/// marked <see cref="SetByCodeAttribute"/>, so that a forgotten one is found before its panel opens. The templates that
/// components keep in their fields, such as those of list items, are checked too.
/// </summary>
internal static class TemplateRules
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Check(ContentCheck check)
    {
        // The last source is the game, unless the content under check brings templates of its own.
        var game = World.Host.TemplateSources[^1];
        var seen = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        var due = new Queue<(Template Template, Place Place)>(
            TemplateCatalog.Of(game).Select(filed => (filed.Value, new Place($"template {filed.Key}"))));
        while (due.TryDequeue(out var next))
        {
            if (!seen.Add(next.Template)) continue;
            try
            {
                foreach (var component in next.Template.Plan().GetAllInChildren<Component>(includeInactive: true))
                    foreach (var kept in CheckComponent(check, component, next.Place.At(component.GetType().Name), game))
                        due.Enqueue((kept, next.Place.At(kept.Key)));
            }
            catch (Exception broken)
            {
                check.Report(next.Place, $"cannot be built: {broken.Message}");
            }
        }
    }

    /// <summary>Checks the fields that the component's own code declares, and gives the templates that they hold.</summary>
    private static List<Template> CheckComponent(ContentCheck check, Component component, Place place, Assembly game)
    {
        var nullability = new NullabilityInfoContext();
        List<Template> kept = [];
        for (var type = component.GetType(); type != null && type.Assembly == game; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance | BindingFlags.Static))
            {
                var value = field.GetValue(field.IsStatic ? null : component);
                if (value is Template template) kept.Add(template);
                if (field.IsStatic) continue;
                if (field.IsDefined(typeof(FieldRuleAttribute)))
                    FieldRules.CheckField(check, field, value, place.At(field.Name));
                else if (IsWidget(field.FieldType) && Fault(field, value, nullability) is { } fault)
                    check.Report(place.At(field.Name), fault);
            }
        return kept;
    }

    private static string? Fault(FieldInfo field, object? value, NullabilityInfoContext nullability)
    {
        var byCode = field.IsDefined(typeof(SetByCodeAttribute));
        if (byCode && value != null) return "is set by the template, yet marked as set by code";
        if (byCode && nullability.Create(field).WriteState == NullabilityState.Nullable) return "is nullable: it needs no mark";
        if (byCode || value != null || nullability.Create(field).WriteState != NullabilityState.NotNull) return null;
        return "is left unset by the template: set it there, make it nullable, or mark it as set by code";
    }

    private static bool IsWidget(Type type) =>
        type == typeof(Node) || type.IsSubclassOf(typeof(Component)) || typeof(Template).IsAssignableFrom(type);
}
