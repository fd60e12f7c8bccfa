namespace Lanternfall.Engine;

/// <summary>Stores a field of a record although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public field, or every field of the marked type, out of the stored text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotSavedAttribute : Attribute;
