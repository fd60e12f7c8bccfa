namespace Lanternfall.Game.Skills;

/// <summary>One ability of a hero or a monster. Its owner makes, ticks and removes it.</summary>
public partial class BaseSkill : Behaviour
{
    private const float ShortestCd = 0.01f;

    public readonly CustomEvent<int> OnLvUpEvent = new();

    /// <summary>Raised by the skill's area effects after each entity that they hit.</summary>
    public readonly CustomEvent<Entity, HitResult> OnHurtEnemyEvent = new();

    [SetByCode] public Entity owner = null!;

    /// <summary>False while its templates load; it does not tick until then.</summary>
    protected bool createEndFlag;

    /// <summary>The pool of its effect template.</summary>
    protected string poolName = "";

    /// <summary>The pool of its second template; empty without one.</summary>
    protected string poolName2 = "";

    private readonly Dictionary<AdditionType, float> additionCountMap = [];
    private AudioClipConfig audioClipConfig = null!;
    private bool needUpdateFire;
    private float cdTime;
    private int effectIdx = -1;

    public SkillConfig SkillConfig { get; private set; } = null!;

    public int Lv { get; private set; }

    public string ID => SkillConfig.id;

    public bool IsMaxLv => Lv >= SkillConfig.maxLv;

    public SkillSynthesis SkillSynthesis => SkillConfig.skillSynthesis;

    /// <summary>Seconds until it next fires.</summary>
    protected float CdLeft => cdTime;

    /// <summary>The row's cool-down less its reductions; may be zero or negative.</summary>
    protected float ReducedCd =>
        (SkillConfig.cd - GetAllAdditionCount(AdditionType.CDDec)) * (1 - GetAllAdditionCount(AdditionType.CDDecPercent));

    /// <summary>Projectiles or strikes of one firing.</summary>
    protected int ShotCount => SkillConfig.fireBulletCount + (int)GetAllAdditionCount(AdditionType.BulletNumUp);

    /// <summary>The factor on the size of its effects.</summary>
    public float RangeScale => SkillConfig.atkRangeUpAddition ? 1 + GetAllAdditionCount(AdditionType.AtkRangeUpPercent) : 1;

    /// <summary>Units per second.</summary>
    public float BulletSpeed => SkillConfig.bulletMoveSpeedAddition
        ? SkillConfig.bulletMoveSpeed * (1 + GetAllAdditionCount(AdditionType.BulletSpeedUpPercent))
        : SkillConfig.bulletMoveSpeed;

    /// <summary>The layer of the boxes with which it hits.</summary>
    public ColliderLayerEnum EffectLayer => owner.IsPlayer ? ColliderLayerEnum.PlayerEffect : ColliderLayerEnum.EnemyEffect;

    protected static BattleScene Field => BattleScene.Instance;

    public void Init(Entity own, SkillConfig config)
    {
        (SkillConfig, owner, Lv) = (config, own, 1);
        needUpdateFire = config.fireBulletCount > 0;
        audioClipConfig = config.fireAudioConfig;
    }

    public void CheckAdditionAndOnCreate()
    {
        CheckAdditionCount();
        OnCreate();
    }

    public void AddLv() => AddToLv(Lv + 1);

    public void AddToLv(int lv)
    {
        while (Lv < lv)
        {
            Lv++;
            CheckAdditionCount();
        }
        OnLvUp();
    }

    /// <summary>Its own bonus of a kind plus its owner's total.</summary>
    public float GetAllAdditionCount(AdditionType type) => GetAdditionCount(type) + owner.GetAdditionCount(type);

    /// <summary>Its own bonus only.</summary>
    public float GetAdditionCount(AdditionType type) => additionCountMap.TryGetValue(type, out var count) ? count : 0;

    public void AddAdditionCount(AdditionCount addCount) =>
        additionCountMap[addCount.type] = GetAdditionCount(addCount.type) + addCount.count;

    public void ClearAdditionCount() => additionCountMap.Clear();

    /// <summary>A duration with its bonuses.</summary>
    public float Lengthened(float seconds) =>
        (seconds + GetAllAdditionCount(AdditionType.LastTimeUp)) * (1 + GetAllAdditionCount(AdditionType.LastTimeUpPercent));

    public virtual void OnUpdate(float dt)
    {
        if (!createEndFlag) return;
        if (needUpdateFire) OnUpdateFire(dt);
        OnUpdateInternal(dt);
    }

    public virtual void OnRemoveSkill() => StopSkillAudio();

    public void PlaySkillAudio(bool loop) => effectIdx = AudioManager.Instance.PlayEffect(audioClipConfig.audioPath, loop);

    public void StopSkillAudio() => AudioManager.Instance.StopEffect(effectIdx);

    /// <summary>Leaves its owner after all of this frame's ticks.</summary>
    public void RemoveSelfDelay() => Run(RemoveAtEndOfFrame());

    protected virtual void OnLvUp() => OnLvUpEvent.Invoke(Lv);

    protected virtual void OnCreate() => LoadEffectPool(CreateEnd);

    protected virtual void OnCreateEnd()
    {
    }

    protected virtual void OnFire()
    {
    }

    protected virtual void OnUpdateInternal(float dt)
    {
    }

    protected void CreateEnd()
    {
        createEndFlag = true;
        OnCreateEnd();
    }

    private void CheckAdditionCount()
    {
        foreach (var addition in AdditionCount.GainedAt(SkillConfig.additionCountList, Lv)) AddAdditionCount(addition);
    }

    private void OnUpdateFire(float dt)
    {
        if ((cdTime -= dt) > 0) return;
        cdTime = ReducedCd is > 0 and var cd ? cd : ShortestCd;
        OnFire();
    }

    private IEnumerator<Wait> RemoveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        owner.RemoveSkill(this);
    }
}
