/*
 * Runs two clocks from one update: one drops fires while the owner moves, the other ends the
 * on-hit bonus. The hit event is listened to only if the row has such bonuses.
 */
namespace Lanternfall.Game.Skills;

/// <summary>Leaves fires behind its owner as it walks. While they keep hitting, the skill has the row's on-hit bonuses.</summary>
public sealed partial class Skill_HellFire : BaseSkill
{
    /// <summary>Seconds of walking before the first fire.</summary>
    private const float FirstDrop = 1;

    private float moveTime;
    private bool isAddHurtEnemyAddition;
    private float curHurtEnemyAdditionTime;

    protected override void OnCreateEnd()
    {
        moveTime = FirstDrop;
        if (SkillConfig.onHurtEnemyAddition.Count > 0) Events.On(OnHurtEnemyEvent, OnHurtEnemy);
    }

    protected override void OnUpdateInternal(float dt)
    {
        CheckMoveTime(dt);
        CheckOnHurtEnemyAdditionTime(dt);
    }

    private void CheckMoveTime(float dt)
    {
        // Standing still only stops the clock; the time left is kept for the next walk.
        if (!owner.InMove || (moveTime -= dt) > 0) return;
        moveTime = SkillConfig.fireInterval;
        StartEffect(owner.Node.Position, Field.entityLayer);
    }

    private void CheckOnHurtEnemyAdditionTime(float dt)
    {
        // With a removal time of zero or less, the clock never takes the bonus away.
        if (isAddHurtEnemyAddition && SkillConfig.onHurtEnemyAdditionRemoveInTime > 0 && (curHurtEnemyAdditionTime -= dt) < 0)
            SetBonus(false);
    }

    private void OnHurtEnemy()
    {
        // Further hits renew the time but do not stack the bonus.
        if (!isAddHurtEnemyAddition) SetBonus(true);
        curHurtEnemyAdditionTime = SkillConfig.onHurtEnemyAdditionRemoveInTime;
    }

    private void SetBonus(bool inForce)
    {
        isAddHurtEnemyAddition = inForce;
        // Taking back adds the negative, so 0.2 is undone by -0.2; on and off must therefore
        // alternate.
        foreach (var bonus in SkillConfig.onHurtEnemyAddition)
            AddAdditionCount(inForce ? bonus : new() { type = bonus.type, count = -bonus.count });
        (owner as Player)?.UpdateMoveSpeed();
    }
}
