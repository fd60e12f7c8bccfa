namespace Lanternfall.Game.Tables;

/// <summary>The kinds of stat bonus. Percent kinds hold a fraction, the others a flat amount.</summary>
public enum AdditionType
{
    /// <summary>Attack, added before the percent bonuses.</summary>
    AtkUp = 1,

    /// <summary>Attack.</summary>
    AtkUpPercent = 2,

    /// <summary>Area of the skills that have atkRangeUpAddition.</summary>
    AtkRangeUpPercent = 3,

    /// <summary>Projectile speed of the skills that have bulletMoveSpeedAddition.</summary>
    BulletSpeedUpPercent = 4,

    /// <summary>Duration of buffs and shields, in seconds.</summary>
    LastTimeUp = 5,

    /// <summary>Duration of buffs and shields.</summary>
    LastTimeUpPercent = 6,

    /// <summary>Extra projectiles per shot.</summary>
    BulletNumUp = 7,

    /// <summary>Cool-down reduction, in seconds.</summary>
    CDDec = 8,

    /// <summary>Cool-down reduction.</summary>
    CDDecPercent = 9,

    /// <summary>Reduction of the damage that the hero takes.</summary>
    DamageDown = 10,

    /// <summary>Flat life regeneration; shown on attribute rows, without effect in battle.</summary>
    HpRecoveryUp = 11,

    /// <summary>Life regeneration.</summary>
    HpRecoveryUpPercent = 12,

    /// <summary>Battle experience gained.</summary>
    ExpUpPercent = 13,

    /// <summary>Luck; only shown on attribute rows.</summary>
    LuckyUpPercent = 14,

    /// <summary>Extra enemies that a projectile passes through.</summary>
    AtkEnemyCountUp = 15,

    /// <summary>Maximum life.</summary>
    MaxHpUpPercent = 16,

    /// <summary>Pickup distance.</summary>
    PickDistanceUpPercent = 17,

    /// <summary>The hero's movement speed.</summary>
    HeroMoveSpeedUpPercent = 18,

    /// <summary>Coin gain; only shown on attribute rows.</summary>
    CoinUpPercent = 19,

    /// <summary>Extra revives.</summary>
    ReviveCountUp = 20,

    /// <summary>Critical value.</summary>
    CritUp = 21,

    /// <summary>Critical value.</summary>
    CritUpPercent = 22,

    /// <summary>Defence.</summary>
    DefenceUp = 23,

    /// <summary>Defence.</summary>
    DefenceUpPercent = 24,

    /// <summary>Critical damage.</summary>
    CritAtkUpPercent = 25,

    /// <summary>Critical chance.</summary>
    CritChanceUpPercent = 26,

    /// <summary>Strength of the healing received.</summary>
    RecoveryEffectUpPercent = 27,

    /// <summary>Summed, but without effect.</summary>
    GreenUpChanceUpPercent = 28,

    /// <summary>Summed, but without effect.</summary>
    RangeUpHurtUpPercent = 30,

    /// <summary>Part of an elite's or a boss's defence that is ignored.</summary>
    EliteOrBossDefenseDecPercent = 31,

    /// <summary>Part of any monster's defence that is ignored.</summary>
    AllEnemyDefenseDecPercent = 32,

    /// <summary>Summed, but without effect.</summary>
    SecKillMonsterUpPercent = 33,

    /// <summary>Maximum life.</summary>
    MaxHpUp = 34,

    /// <summary>Part of the owner's maximum life healed by a projectile's first hit.</summary>
    AtkRecoveryMaxHpUpPercent = 35,

    /// <summary>The same for a critical first hit.</summary>
    CritAtkRecoveryMaxHpUpPercent = 36,

    /// <summary>Extra damage against a monster at full life, as a fraction.</summary>
    AtkFullHpExtraHurt = 37,

    /// <summary>Life restored on a revive.</summary>
    ReviveRecoveryHpUpPercent = 38,

    /// <summary>Healing by the thunder spears.</summary>
    HurtRecoveryMaxHpUpPercent = 39,

    /// <summary>Damage as a fraction of an ordinary monster's maximum life.</summary>
    NormalEnemyMaxHpHurt = 40,

    /// <summary>The same against elites and bosses.</summary>
    EliteOrBossEnemyMaxHpHurt = 41,

    /// <summary>Damage of skills tagged Range. The three tag kinds are numbered 99 + <see cref="SkillTag"/>.</summary>
    TagRangeHurtAddPercent = 100,

    /// <summary>Damage of skills tagged Inspire.</summary>
    TagInspireHurtAddPercent = 101,

    /// <summary>Damage of skills tagged Burst.</summary>
    TagBurstHurtAddPercent = 102,

    /// <summary>Added to each RandomBluePrint drop.</summary>
    RandomBluePrintDropCount = 200,

    /// <summary>Fraction added to each Fragment drop.</summary>
    FragmentDropPercentCount = 201,

    /// <summary>Added to each SilverySpoils drop.</summary>
    SilverySpoilsDropCount = 202,

    /// <summary>Added to each GoldSpoils drop.</summary>
    GoldSpoilsDropCount = 203,

    /// <summary>Added to each RandomEquip drop.</summary>
    EquipDropCount = 204,
}
