namespace Lanternfall.Game.Tables;

/// <summary>Chooses a skill's class. A passive skill needs none.</summary>
public enum SkillEnum
{
    None = 0,
    Whip = 1,
    Bullet = 2,
    BulletAngle = 3,
    FrozenBow = 4,
    LightingRing = 5,
    MagicElves = 6,
    Meteorite = 7,
    MagicCircle = 8,
    Shield = 9,
    SkeletonBomb = 10,
    BirdBoom = 11,
    Magnet = 12,
    DirectionWhip = 13,
    CircularAxe = 14,
    SlalomShield = 15,
    ThunderSpear = 17,
    HellFire = 19,
    CheckMonsterKill = 21,
    ReboundEnemyBulletHurt = 22,
    BeHurt = 23,
    MoveCrit = 24,
    PercentDecHp = 25,
    ForceVelocity = 30,
}

public enum SkillTag
{
    None = 0,
    Range = 1,
    Inspire = 2,
    Burst = 3,
}

public enum SkillTargetType
{
    /// <summary>The way that the owner last moved.</summary>
    OwnerDir = 1,

    RandomEnemy = 2,
    NearestEnemy = 3,

    /// <summary>Straight up.</summary>
    PlayerUp = 4,
}
