/*
 * Starts and ends the states and bonuses that buffs bring, in pairs: what a create handler puts on
 * the entity or the field, its remove handler takes off. Freezing and slowing act on an Enemy
 * only. The bonus handlers write amounts into the buff itself, replacing the old ones, so running
 * them again does not stack.
 */
namespace Lanternfall.Game.Skills;

// Handlers that put an entity into a state, or give it bonuses.
public static partial class BuffAction
{
    private const float HalfLifeBonus = 0.2f;

    private static void FrozenCreate(Buff buff, Entity owner)
    {
        if (owner is not Enemy monster) return;
        monster.OnFrozenStart();
        // Without a frozenTransform, the effect hangs on the monster's own node.
        Field.CreateEffectByBuff(buff, monster.frozenTransform ?? monster.Node);
    }

    private static void FrozenRemove(Buff buff, Entity owner)
    {
        if (owner is not Enemy monster) return;
        monster.OnFrozenEnd();
        Field.RemoveEffectByBuff(buff);
    }

    private static void SlowCreate(Buff buff, Entity owner)
    {
        if (owner is not Enemy monster || !HasParams(buff, 1, out var param)) return;
        monster.OnSlowCreate(param[0]);
        Field.CreateEffectByBuff(buff, monster.Node);
    }

    private static void SlowRemove(Buff buff, Entity owner)
    {
        if (owner is not Enemy monster) return;
        monster.OnSlowRemove();
        Field.RemoveEffectByBuff(buff);
    }

    /// <summary>Reads the parameters as pairs of a bonus type and its amount.</summary>
    private static void SetPairs(Buff buff)
    {
        // The list 3, 0.2, 5, 0.1 sets type 3 to 0.2 and type 5 to 0.1. An odd or too short list
        // is logged and sets nothing.
        var param = buff.config.buffParam;
        if (param.Count < 2) Log.Error("Buff SetAdditionCount 不足 2 个");
        else if (param.Count % 2 != 0) Log.Error("Buff SetAdditionCount 不是偶数个加成配置");
        else
            for (var i = 0; i < param.Count; i += 2) buff.SetAdditionCount(TypeOf(param[i]), param[i + 1]);
    }

    private static void CreatePrefabAndSetAdditionCount(Buff buff, Entity owner)
    {
        SetPairs(buff);
        Field.CreateEffectByBuff(buff, owner.Node);
    }

    private static void RemovePrefabAndClearAdditionCount(Buff buff)
    {
        buff.ClearAdditionCount();
        Field.RemoveEffectByBuff(buff);
    }

    /// <summary>
    /// At exactly half life this bonus holds and the one for low life does not.
    /// </summary>
    private static void CheckMoreHpAddSpeed(Buff buff, Entity owner) =>
        BonusWhile(owner.Hp >= 0.5f * owner.MaxHp, buff, AdditionType.HeroMoveSpeedUpPercent);

    private static void CheckLessHpAddDefense(Buff buff, Entity owner) =>
        BonusWhile(owner.Hp < 0.5f * owner.MaxHp, buff, AdditionType.DefenceUpPercent);

    /// <summary>
    /// The else branch clears every bonus of the buff, not just this type, so it suits buffs that
    /// carry no other.
    /// </summary>
    private static void BonusWhile(bool holds, Buff buff, AdditionType type)
    {
        if (holds) buff.SetAdditionCount(type, HalfLifeBonus);
        else buff.ClearAdditionCount();
    }

    private static void PickRecoveryForAddition(Buff buff)
    {
        // With a step of 0.05 and a most of 0.2, the fourth pick reaches the limit and later ones
        // change nothing.
        if (buff.config.buffParam is [var type, var step, var most, ..])
            buff.SetAdditionCount(TypeOf(type), MathF.Min(step * CountUp(buff, "PickCount"), most));
    }
}
