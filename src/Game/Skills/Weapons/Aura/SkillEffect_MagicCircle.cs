/*
 * Damages entities in two independent ways: once as they touch the aura, and again at each
 * damageInterval while they stand inside. Touch hits are limited by a one-second entry for each
 * entity, while the interval hits ignore those entries. The aura asks its skill for removal when
 * its lifetime runs out, and a level-up starts that lifetime anew.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Hits whoever enters, and at intervals all who stand within its radius.</summary>
public sealed partial class SkillEffect_MagicCircle : WeaponEffect
{
    /// <summary>Seconds before entering hurts the same entity again.</summary>
    private const float EnterCd = 1;

    public FollowPlayer followPlayer = null!;

    private readonly Dictionary<Entity, float> colliderEnterTimeDict = [];
    /// <summary>
    /// Has the same entities as the dictionary's keys, so that entries can be walked by index; add
    /// and remove in both together.
    /// </summary>
    private readonly List<Entity> colliderEnterTimeKeyList = [];
    private readonly List<Entity> onDamageEnemyList = [];
    private float damageIntervalTime;
    private float lifeTime;

    protected override void OnInit()
    {
        base.OnInit();
        Events.On(skill.OnLvUpEvent, OnLvUp);
        lifeTime = damageIntervalTime = 0;
        followPlayer.InitFollowEntity(owner);
    }

    protected override void OnTouch(Entity entity)
    {
        if (!colliderEnterTimeDict.TryAdd(entity, EnterCd)) return;
        colliderEnterTimeKeyList.Add(entity);
        Hit(entity);
    }

    protected override void Update()
    {
        if (!BattleManager.Playing) return;
        var dt = Time.Delta;
        if (Row.removeInTime > 0 && (lifeTime += dt) >= Row.removeInTime) skill.RemoveSelfDelay();
        if (Row.autoSyncMoveDirRotation) Node.LocalRotation = owner.GetLastMoveDir().Angle;
        CoolEntries(dt);
        if ((damageIntervalTime += dt) < Row.damageInterval) return;
        damageIntervalTime = 0;
        HitAllInside();
    }

    private void OnLvUp()
    {
        Node.SetScale(skill.RangeScale);
        lifeTime = 0;
    }

    private void CoolEntries(float dt)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = colliderEnterTimeKeyList.Count - 1; i >= 0; i--)
        {
            var entity = colliderEnterTimeKeyList[i];
            if ((colliderEnterTimeDict[entity] -= dt) > 0) continue;
            colliderEnterTimeDict.Remove(entity);
            colliderEnterTimeKeyList.RemoveAt(i);
        }
    }

    private void HitAllInside()
    {
        // The collider is a square, so its corners have to be cut off: at a width of 3.2 the
        // radius is 1.6, but a corner lies about 2.26 from the centre.
        var (centre, radius) = (Node.Position, colliderBox.Size.X / 2);
        // Gathered first, since a death ends its contacts.
        foreach (var body in colliderBox.InColliderBodies)
            if (Vector2.DistanceSquared(body.Node.Position, centre) <= radius * radius && body.Node.Get<Entity>() is { } entity)
                onDamageEnemyList.Add(entity);
        foreach (var entity in onDamageEnemyList) Hit(entity);
        onDamageEnemyList.Clear();
    }
}
