/*
 * Shows the icon, name and value of one attribute. Init looks up the config row and picks the
 * source of the value: the player in a battle, the props' totals elsewhere. Life and speed are
 * formatted differently in each case; all other attributes share BonusValue, which is given the
 * matching lookup function.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>A row with one attribute: the hero's own in a battle, and elsewhere what the props give.</summary>
public sealed class AttributeItem : Behaviour
{
    private Image icon = null!;
    private Label attNameText = null!;
    private Label attValueText = null!;
    /// <summary>
    /// Has to be set by InitHeroConfig before Init when life is shown outside a battle; while it is
    /// null, that value is 0.
    /// </summary>
    private HeroConfigElement? heroConfig;

    public static AttributeItem Create() => Template.Build<AttributeItem>(item =>
        Kit.Pill(
            item.icon = Kit.Icon(size: 48).Left(10),
            item.attNameText = Kit.Body(size: 24).Left(68),
            item.attValueText = Kit.Text(size: 26).Right(22)).Sized(320, 60));

    /// <summary>Names the hero whose life the row shows outside a battle.</summary>
    public void InitHeroConfig(HeroConfigElement row) => heroConfig = row;

    public void Init(string id)
    {
        // An unknown id leaves the row as it was.
        if (ConfigManager.Instance.HeroAttributeConfigData.Get(id) is not { } row) return;
        icon.Sprite = row.icon;
        attNameText.Text = row.attributeName;
        attValueText.Text = BattleScene.IsInstance
            ? BattleValue(row.attributeType, BattleScene.Instance.Player)
            : LobbyValue(row.attributeType);
    }

    /// <summary>
    /// The player's life and speed are shown as they stand, whereas the lobby shows speed as a
    /// bonus in percent.
    /// </summary>
    private static string BattleValue(HeroAttributeType type, Player hero) => type switch
    {
        HeroAttributeType.MaxHp => $"{hero.MaxHp}",
        HeroAttributeType.MoveSpeed => $"{hero.MoveSpeed}",
        _ => BonusValue(type, hero.GetAdditionCount),
    };

    /// <summary>
    /// Life is the hero's base raised by the props and rounded up: base 105 with a bonus of 0.1
    /// gives 115.5, shown as 116.
    /// </summary>
    private string LobbyValue(HeroAttributeType type)
    {
        var total = PropManager.Instance.GetTotalAdditionCount;
        return type switch
        {
            HeroAttributeType.MaxHp => $"{MathF.Ceiling((1 + total(AdditionType.MaxHpUpPercent)) * (heroConfig?.hp ?? 0))}",
            HeroAttributeType.MoveSpeed => $"{total(AdditionType.HeroMoveSpeedUpPercent):0.0%}",
            _ => BonusValue(type, total),
        };
    }

    /// <summary>
    /// Totals are fractions, and the format 0.0% multiplies by 100, so 0.125 reads 12.5%; flat
    /// amounts and counts are printed unchanged. Recovery joins a flat and a percent bonus and
    /// rounds up: 3 with 0.25 gives 3.75, shown as 4. A type with no case here reads 0.
    /// </summary>
    private static string BonusValue(HeroAttributeType type, Func<AdditionType, float> total) => type switch
    {
        HeroAttributeType.HpRecovery =>
            $"{MathF.Ceiling(total(AdditionType.HpRecoveryUp) * (1 + total(AdditionType.HpRecoveryUpPercent)))}",
        HeroAttributeType.DamageDown => $"{total(AdditionType.DamageDown)}",
        HeroAttributeType.Atk => $"{total(AdditionType.AtkUpPercent):0.0%}",
        HeroAttributeType.AtkRange => $"{total(AdditionType.AtkRangeUpPercent):0.0%}",
        HeroAttributeType.BulletSpeed => $"{total(AdditionType.BulletSpeedUpPercent):0.0%}",
        HeroAttributeType.LastTimePercent => $"{total(AdditionType.LastTimeUpPercent):0.0%}",
        HeroAttributeType.BulletNum => $"{total(AdditionType.BulletNumUp)}",
        HeroAttributeType.CD => $"{total(AdditionType.CDDecPercent):0.0%}",
        HeroAttributeType.Lucky => $"{total(AdditionType.LuckyUpPercent):0.0%}",
        HeroAttributeType.Exp => $"{total(AdditionType.ExpUpPercent):0.0%}",
        HeroAttributeType.Coin => $"{total(AdditionType.CoinUpPercent):0.0%}",
        HeroAttributeType.PickDistance => $"{total(AdditionType.PickDistanceUpPercent):0.0%}",
        HeroAttributeType.ReviveCount => $"{total(AdditionType.ReviveCountUp)}",
        _ => "0",
    };
}
