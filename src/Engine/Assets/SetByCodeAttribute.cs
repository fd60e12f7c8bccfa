namespace Lanternfall.Engine;

/// <summary>
/// Marks a component's field that its template leaves empty on purpose, because code fills it: an <c>Init</c> call, or the
/// component itself once it is created. The content check holds every other field of a widget's type to being set by
/// the template (an array of widgets to being filled, with no gap), and a field so marked to being left alone. The
/// widget fields of a component that only code makes, as a skill is made, carry the mark too. A widget that a template
/// may leave out is nullable instead.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SetByCodeAttribute : Attribute;
