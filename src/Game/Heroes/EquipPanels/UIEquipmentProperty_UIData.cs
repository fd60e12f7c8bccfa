/*
 * Hands UIEquipmentProperty its piece, which may be null and is checked there.
 */
namespace Lanternfall.Game.Heroes;

public sealed record UIEquipmentProperty_UIData(EquipData? equipData);
