namespace Lanternfall.Game.Skills;

// Loading a skill's templates, and putting their objects on the field.
public partial class BaseSkill
{
    /// <summary>Makes the pool <see cref="poolName"/> from the row's first template.</summary>
    protected void LoadEffectPool(Action loaded) => SkillConfig.effectPrefab.Load(this, template =>
    {
        PoolManager.Instance.InitPool(poolName = template.Key, template, Field.effectLayer, 1, 2, 0);
        loaded();
    });

    /// <summary>Makes the pool <see cref="poolName2"/> from the row's second template, if it has one.</summary>
    protected void LoadSecondPool(Action loaded, int preloadCount = 0) => SkillConfig.effectPrefab2.Load(this, template =>
    {
        PoolManager.Instance.InitPool(poolName2 = template.Key, template, Field.effectLayer, preloadCount, 4, 0);
        loaded();
    });

    /// <summary>A call-back that ends creation the <paramref name="count"/>th time it is called.</summary>
    protected Action CreateEndAfter(int count) => () =>
    {
        if (--count == 0) CreateEnd();
    };

    /// <summary>An object of the skill's pool, shown at a place under the effect layer.</summary>
    protected Node? TakeEffect(Vector2 position, Node? parent = null) =>
        BattleScene.TakeFromPool(poolName, parent ?? Field.effectLayer, position);

    protected void StartEffect(Vector2 position, Node? parent = null) =>
        TakeEffect(position, parent)?.Get<BaseSkillEffect>()!.Init(owner, this, poolName);

    /// <summary>A live bullet that has no direction yet.</summary>
    protected Bullet? TakeBullet(Vector2 position)
    {
        var bullet = TakeEffect(position)?.Get<Bullet>();
        bullet?.Init(owner, this, poolName);
        return bullet;
    }
}
