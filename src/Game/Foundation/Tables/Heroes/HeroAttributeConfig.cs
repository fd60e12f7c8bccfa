/*
 * Ties the caption and icon of an attribute panel row to the HeroAttributeType that selects its
 * value.
 */
namespace Lanternfall.Game.Tables;

/// <summary>A row of the attribute panels.</summary>
public sealed class HeroAttributeConfig : RowAsset
{
    /// <summary>Caption.</summary>
    public string attributeName = "";

    /// <summary>Icon.</summary>
    public Sprite? icon;

    /// <summary>The value shown.</summary>
    public HeroAttributeType attributeType;
}

public enum HeroAttributeType
{
    /// <summary>
    /// The value a row keeps when it sets no attributeType, since that field has no initializer.
    /// </summary>
    None = 0,
    MaxHp = 1,
    HpRecovery = 2,
    DamageDown = 3,
    MoveSpeed = 4,
    Atk = 5,
    AtkRange = 6,
    BulletSpeed = 7,
    LastTimePercent = 8,
    BulletNum = 9,
    CD = 10,
    Lucky = 11,
    Exp = 12,
    Coin = 13,
    PickDistance = 14,
    ReviveCount = 15,
}
