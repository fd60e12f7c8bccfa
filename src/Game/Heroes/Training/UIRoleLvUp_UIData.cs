/*
 * Wraps one hero in a record with an init-only property.
 */
namespace Lanternfall.Game.Heroes;

public sealed record UIRoleLvUp_UIData(HeroData heroData);
