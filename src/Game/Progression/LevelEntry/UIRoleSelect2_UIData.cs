namespace Lanternfall.Game.Progression;

/// <summary>A main level, or a difficulty of a map copy. It must be unlocked.</summary>
public sealed record UIRoleSelect2_UIData(int chapter, int level, bool isMapCopy);
