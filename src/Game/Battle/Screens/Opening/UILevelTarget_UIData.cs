namespace Lanternfall.Game.Battle;

/// <summary>The level whose star goals the panel "Level_Target" shows.</summary>
public sealed record UILevelTarget_UIData(int chapter, int level, bool isMapCopy);
