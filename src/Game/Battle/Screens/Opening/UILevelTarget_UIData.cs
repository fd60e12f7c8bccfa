namespace Lanternfall.Game.Battle;

/// <summary>The level whose star goals <see cref="UILevelTarget"/> shows.</summary>
public sealed record UILevelTarget_UIData(int chapter, int level, bool isMapCopy);
