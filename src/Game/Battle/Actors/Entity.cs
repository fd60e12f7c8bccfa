namespace Lanternfall.Game.Battle;

/// <summary>Whatever fights: the hero and the monsters.</summary>
public abstract partial class Entity : Behaviour
{
    private const float CritFactor = 1.25f;

    /// <summary>Raised on the victim before anything of a hit is worked out.</summary>
    public readonly CustomEvent<HitResult> OnDamagePreEvent = new();

    /// <summary>Raised on the victim after its buffs have seen the hit, before defence.</summary>
    public readonly CustomEvent<HitResult> OnDamageEvent = new();

    /// <summary>Raised on the attacker, with the victim, once the hit has landed.</summary>
    public readonly CustomEvent<Entity, HitResult> OnEnemyHurtEvent = new();

    /// <summary>Raised on the attacker, with the victim.</summary>
    public readonly CustomEvent<Entity> OnKillEnemyEvent = new();

    /// <summary>Where its projectiles start; left empty, at its feet.</summary>
    public Node? firePosTransform;

    /// <summary>Holds the ice while it is frozen.</summary>
    public Node? frozenTransform;

    private readonly Dictionary<AdditionType, float> additionCountMap = [];

    public bool IsPlayer { get; protected set; }

    public bool IsFaceRight { get; protected set; } = true;

    /// <summary>Whether it moved in this frame.</summary>
    public bool InMove { get; protected set; }

    public int Hp { get; set; } = 1;

    public int MaxHp { get; set; } = 1;

    public int Atk { get; set; }

    public int Defense { get; set; }

    /// <summary>The share of a hit that its defence takes off.</summary>
    public float DefensePercent { get; set; }

    /// <summary>Adds to the damage of its critical hits.</summary>
    public int Crit { get; set; }

    /// <summary>The chance of a critical hit, from 0 to 1.</summary>
    public float CritPercent { get; set; }

    public bool IsDead => Hp <= 0;

    protected static ConfigManager Config => ConfigManager.Instance;

    protected static BattleManager Battle => BattleManager.Instance;

    protected static BattleScene Scene => BattleScene.Instance;

    /// <summary>Works out its stats and gives it its skills.</summary>
    public abstract void Init();

    public Vector2 GetFirePos() => (firePosTransform ?? Node).Position;

    public virtual Vector2 GetMoveDir() => Vector2.Zero;

    /// <summary>The last direction that was not zero.</summary>
    public abstract Vector2 GetLastMoveDir();

    public void AddAdditionCount(AdditionCount addCount) => AddAdditionCount(addCount.type, addCount.count);

    public void AddAdditionCount(AdditionType type, float value) =>
        additionCountMap[type] = additionCountMap.GetValueOrDefault(type) + value;

    /// <summary>Its own bonus of this type, with those of its passive skills and buffs. Weapons keep theirs.</summary>
    public float GetAdditionCount(AdditionType type)
    {
        additionCountMap.TryGetValue(type, out var sum);
        foreach (var skill in passiveSkillList) sum += skill.GetAdditionCount(type);
        foreach (var skill in hiddenPassiveSkillList) sum += skill.GetAdditionCount(type);
        foreach (var buff in buffList) sum += buff.GetAdditionCount(type);
        return sum;
    }

    /// <param name="recordAddHp">Whether it counts as healing in the battle's tallies.</param>
    public virtual void AddHp(int value, bool recordAddHp) => Hp = Math.Min(MaxHp, Hp + value);

    public virtual void DecHp(int damage) => Hp = Math.Max(0, Hp - damage);

    public virtual void KillSelf()
    {
        DecHp(MaxHp);
        OnDead();
    }

    public abstract void OnDead();

    /// <summary>The first stage of a hit, which may change it but takes no life. Subclasses go on from there.</summary>
    public virtual void OnDamage(HitResult hit)
    {
        OnDamagePreEvent.Invoke(hit);
        if (hit.isCrit) hit.damage = CritDamage(hit);
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnHurt.Invoke(buffList[i], this, hit);
        OnDamageEvent.Invoke(hit);
    }

    protected static float DefenseShare(float defense) => defense / (defense + Config.BattleConfig.defenceParam);

    private static int CritDamage(HitResult hit)
    {
        float crit = hit.triggerEntity?.Crit ?? 0;
        var bonus = hit.triggerEntity?.GetAdditionCount(AdditionType.CritAtkUpPercent) ?? 0;
        var damage = (hit.damage * CritFactor + crit / (Config.BattleConfig.critParam + crit) * crit) * (1 + bonus);
        return Maths.Floor(hit.critDamageRatio > 0 ? hit.critDamageRatio * damage : damage);
    }
}
