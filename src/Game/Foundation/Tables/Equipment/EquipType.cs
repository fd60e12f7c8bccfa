namespace Lanternfall.Game.Tables;

/// <summary>The slot that an item is worn in. Its blueprint is the currency numbered 100 more.</summary>
public enum EquipType
{
    None = 0,
    Helmet = 1,
    Glove = 2,
    Armor = 3,
    Shoe = 4,
    Belt = 5,
    Weapon = 6,
}
