namespace Lanternfall.Game.Tables;

/// <summary>
/// Everything that is counted. Saves hold the numbers. The Random kinds are rolled into real goods when granted.
/// </summary>
public enum CurrencyType
{
    None = 0,
    Coin = 1,
    Fragment = 2,
    RandomCoupon = 3,
    Energy = 4,
    Diamond = 5,
    Tp = 10,
    SilverySpoils = 11,
    GoldSpoils = 12,
    GoldKey = 20,
    SilveryKey = 21,

    RandomSweepingTicket = 30,
    NormalSweepingTicket = 31,
    HeroSweepingTicket = 32,
    EquipSweepingTicket = 33,
    MaterialSweepingTicket = 34,

    HelmetBlueprint = 101,
    GloveBlueprint = 102,
    ArmorBlueprint = 103,
    ShoeBlueprint = 104,
    BeltBlueprint = 105,
    WeaponBlueprint = 106,

    PlayerExp = 200,
    RandomEquip = 201,
    RandomRoleFragment = 202,
    RandomBluePrint = 203,
    TaskActive = 301,
}
