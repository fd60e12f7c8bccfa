namespace Lanternfall.Game.Battle;

public enum ColliderLayerEnum
{
    None = 0,
    Player = 1,

    /// <summary>The hero's bullets and skill effects.</summary>
    PlayerEffect = 2,
    Enemy = 3,
    EnemyEffect = 4,

    /// <summary>The hero's pick-up box, and the magnet's.</summary>
    PlayerItemCheck = 5,
    Item = 6,

    /// <summary>Pickups that the hero's bullets and effects touch.</summary>
    ItemBeAtk = 7,
}
