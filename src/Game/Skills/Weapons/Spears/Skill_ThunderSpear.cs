/*
 * Owns its spears and a box that watches for entities. OnCreate waits for the spear template, and
 * for the second effect if the row has one, before OnCreateEnd makes the spears and then the box.
 * An entity that enters the box launches an idle spear, which calls FireBoom when its way out
 * ends. The spears are instantiated rather than taken from a pool, so removal destroys them.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Keeps spears beside its owner, and sends one at each entity that comes into range.</summary>
public sealed class Skill_ThunderSpear : BaseSkill
{
    /// <summary>Units between two waiting spears.</summary>
    private const float xDistance = 0.1f;

    private const int LaunchesPerHeal = 10;

    private readonly List<SkillEffect_ThunderSpear> skillEffectList = [];
    private QuadTreeColliderBox? checkBoundBox;
    [SetByCode] private Template effectPrefab = null!;
    /// <summary>
    /// Launches since the last heal, counted whether or not the spear hits.
    /// </summary>
    private int hurtCount;

    /// <summary>
    /// True for an empty list too, so Fire returns early when there are no spears, and its Find is
    /// sure of a match.
    /// </summary>
    public bool IsAllInFire() => skillEffectList.TrueForAll(static spear => spear.InFire);

    /// <summary>Launches the first idle spear, if there is one.</summary>
    public void Fire(Entity entity)
    {
        if (IsAllInFire()) return;
        skillEffectList.Find(static spear => !spear.InFire)!.FireToEnemy(entity);
        PlaySkillAudio(false);
        if (++hurtCount < LaunchesPerHeal) return;
        hurtCount = 0;
        // Rounded down: a bonus of 0.02 on a MaxHp of 130 gives 2.6, so 2 is added.
        if (!owner.IsDead)
            owner.AddHp(Maths.Floor(GetAdditionCount(AdditionType.HurtRecoveryMaxHpUpPercent) * owner.MaxHp), true);
    }

    public void FireBoom(Vector2 pos, float rotate)
    {
        if (BattleScene.TakeFromPool(poolName2, Field.effectLayer, pos) is not { } blast) return;
        blast.Rotation = rotate;
        blast.Get<BaseSkillEffect>()!.Init(owner, this, poolName2);
    }

    public override void OnRemoveSkill()
    {
        base.OnRemoveSkill();
        checkBoundBox?.Remove();
        checkBoundBox = null;
        foreach (var spear in skillEffectList) spear.Node.Destroy();
        skillEffectList.Clear();
    }

    protected override void OnCreate()
    {
        var arrived = CreateEndAfter(SkillConfig.effectPrefab2.IsValid ? 2 : 1);
        SkillConfig.effectPrefab.Load(this, template =>
        {
            effectPrefab = template;
            arrived();
        });
        LoadSecondPool(arrived);
    }

    protected override void OnCreateEnd()
    {
        for (var i = 0; i < SkillConfig.fireBulletCount; i++)
        {
            var spear = effectPrefab.Instantiate(Field.effectLayer).Get<SkillEffect_ThunderSpear>()!;
            spear.Init(owner, this, effectPrefab.Key);
            // The row runs to the right: from an offset of -0.95, three spears wait at -0.95,
            // -0.85 and -0.75.
            spear.WaitAt(spear.waitOffsetPos + new Vector2(xDistance * i, 0));
            skillEffectList.Add(spear);
        }
        AddCheckBoundBox();
    }

    protected override void OnDeactivated() => checkBoundBox?.Enabled = false;

    private void AddCheckBoundBox()
    {
        checkBoundBox = Node.Add(
            new QuadTreeColliderBox { colliderLayerEnum = EffectLayer, size = new(SkillConfig.atkCheckRange) });
        Events.On(checkBoundBox.OnColliderEnterEvent, OnColliderEnter);
    }

    private void OnColliderEnter(QuadTreeColliderBox other)
    {
        if (other.Node.Get<Entity>() is { } entity) Fire(entity);
    }
}
