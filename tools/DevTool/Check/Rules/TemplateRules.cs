using System.Reflection;

namespace Lanternfall.DevTool.Check;

/// <summary>
/// Ids that templates set on their components, such as a tile's shop row, are checked like table fields: the component's
/// field needs only the same attribute.
/// </summary>
internal static class TemplateRules
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Check(ContentCheck check)
    {
        // The last source is the game, unless the content under check brings templates of its own.
        foreach (var (key, template) in TemplateCatalog.Of(World.Host.TemplateSources[^1]))
        {
            var place = new Place($"template {key}");
            try
            {
                foreach (var component in template.Plan().GetAllInChildren<Component>(includeInactive: true))
                    CheckComponent(check, component, place.At(component.GetType().Name));
            }
            catch (Exception broken)
            {
                check.Report(place, $"cannot be built: {broken.Message}");
            }
        }
    }

    private static void CheckComponent(ContentCheck check, Component component, Place place)
    {
        foreach (var field in component.GetType().GetFields(Fields).Where(field => field.IsDefined(typeof(FieldRuleAttribute))))
            FieldRules.CheckField(check, field, field.GetValue(component), place.At(field.Name));
    }
}
