namespace Lanternfall.Game.Skills;

/// <summary>One hit on its way to an entity, whose listeners and buffs may change it.</summary>
public sealed class HitResult
{
    /// <summary>The attacker; none for bleeding and the like.</summary>
    public Entity? triggerEntity;

    public BaseSkill? hitSkill;

    /// <summary>Before the target's defence.</summary>
    public int damage;

    /// <summary>A factor on critical damage; 0 or less means 1.</summary>
    public float critDamageRatio;

    /// <summary>From what hits to what is hit.</summary>
    public Vector2 hitDir;

    /// <summary>Knock-back, before the target's mass is taken off.</summary>
    public float hitForce;

    public float hitForceTime;
    public bool isBullet;
    public bool isCrit;
    public bool noDefense;
}
