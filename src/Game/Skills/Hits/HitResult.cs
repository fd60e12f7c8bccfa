namespace Lanternfall.Game.Skills;

/// <summary>One blow on its way to a victim, whose listeners and buffs may still change it.</summary>
public sealed class HitResult
{
    /// <summary>The attacker; bleeding has none.</summary>
    public Entity? triggerEntity;

    public BaseSkill? hitSkill;

    /// <summary>Before the victim's defence.</summary>
    public int damage;

    /// <summary>Multiplies critical damage; 0 or less counts as 1.</summary>
    public float critDamageRatio;

    /// <summary>The direction of the knock-back.</summary>
    public Vector2 hitDir;

    /// <summary>The starting speed of the knock-back, before the victim's mass is taken off.</summary>
    public float hitForce;

    /// <summary>Seconds that the knock-back lasts.</summary>
    public float hitForceTime;

    public bool isBullet;
    public bool isCrit;
    public bool noDefense;
}
