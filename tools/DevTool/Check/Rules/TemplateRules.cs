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
        foreach (var (key, template) in World.Host.TemplateSources.SelectMany(TemplateCatalog.Of))
        {
            var place = new Place($"template {key}");
            try
            {
                foreach (var component in template.Plan().GetAllInChildren<Component>(includeInactive: true))
                    foreach (var field in component.GetType().GetFields(Fields).Where(field => field.IsDefined(typeof(FieldRuleAttribute))))
                        FieldRules.CheckField(check, field, field.GetValue(component), place.At(component.GetType().Name).At(field.Name));
            }
            catch (Exception broken)
            {
                check.Report(place, $"cannot be built: {broken.Message}");
            }
        }
    }
}
