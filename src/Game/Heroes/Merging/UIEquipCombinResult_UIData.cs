/*
 * Carries the merge to UIEquipCombinResult.OnOpen, which fills nothing when it is null.
 */
namespace Lanternfall.Game.Heroes;

public sealed record UIEquipCombinResult_UIData(EquipMergeInfo? mergeInfo);
