namespace Lanternfall.Engine;

/// <summary>
/// Files a static method as the template of a key. It returns the root of what it built; if it takes a component, a new
/// one is handed to it for wiring and then becomes the first component of that root.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>Files all the templates that a static method returns: for families that differ only in data.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
