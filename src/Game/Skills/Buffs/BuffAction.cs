/*
 * Maps the handler names used in buff rows to methods, and holds the helpers those methods share.
 * Buff.Bound looks a name up in the table of its event when that event is first read;
 * Buff.RaiseHurt asks beforeMonsterHurt directly. Handlers are static and keep nothing themselves:
 * progress goes into the buff's bags, and settings come from the row. A handler is available to an
 * event only if it stands in that event's table, and lambdas drop the arguments it does not take.
 */
using System.Collections.Frozen;

namespace Lanternfall.Game.Skills;

/// <summary>
/// The handlers that a buff row can name, one table for each event. They read the row's <c>buffParam</c> by position.
/// </summary>
public static partial class BuffAction
{
    public static readonly FrozenDictionary<string, Action<Buff, Entity>> onBuffCreate = Table<Action<Buff, Entity>>(
        ("FrozenCreate", FrozenCreate),
        ("SlowCreate", SlowCreate),
        ("CheckMoreHpAddSpeed", CheckMoreHpAddSpeed),
        ("SetAdditionCount", (buff, _) => SetPairs(buff)),
        ("CreatePrefabAndSetAdditionCount", CreatePrefabAndSetAdditionCount));

    /// <summary>
    /// Each entry undoes a create handler, so a row should name a matching pair, such as SlowCreate
    /// with SlowRemove.
    /// </summary>
    public static readonly FrozenDictionary<string, Action<Buff, Entity>> onBuffRemove = Table<Action<Buff, Entity>>(
        ("FrozenRemove", FrozenRemove),
        ("SlowRemove", SlowRemove),
        ("ClearAdditionCount", (buff, _) => buff.ClearAdditionCount()),
        ("RemovePrefabAndClearAdditionCount", (buff, _) => RemovePrefabAndClearAdditionCount(buff)));

    /// <summary>
    /// UpdateBuffTime and UpdateBleedTime also count remainTime down. UpdateTimeAddBuff does not,
    /// so it suits a permanent buff.
    /// </summary>
    public static readonly FrozenDictionary<string, Action<Buff, Entity, float>> onUpdateBuffTime =
        Table<Action<Buff, Entity, float>>(
            ("UpdateBuffTime", (buff, _, dt) => CountDown(buff, dt)),
            ("UpdateBleedTime", UpdateBleedTime),
            ("UpdateTimeAddBuff", UpdateTimeAddBuff));

    public static readonly FrozenDictionary<string, Action<Buff, Entity, float>> onMoveTickTime =
        Table<Action<Buff, Entity, float>>(
            ("MoveRecoveryHp", MoveRecoveryHp));

    /// <summary>
    /// DecBulletHurt works by changing hit.damage, so it counts only when the event is raised
    /// before the damage is applied.
    /// </summary>
    public static readonly FrozenDictionary<string, Action<Buff, Entity, HitResult>> onBuffHurt =
        Table<Action<Buff, Entity, HitResult>>(
            ("ClearAdditionCount", (buff, _, _) => buff.ClearAdditionCount()),
            ("CheckMoreHpAddSpeed", (buff, owner, _) => CheckMoreHpAddSpeed(buff, owner)),
            ("CheckLessHpAddDefense", (buff, owner, _) => CheckLessHpAddDefense(buff, owner)),
            ("DecBulletHurt", (buff, _, hit) => DecBulletHurt(buff, hit)),
            ("BulletHurtActiveSkill", BulletHurtActiveSkill),
            ("RemoveKillEliteOrBossActiveBuff", (buff, _, _) => RemoveKillEliteOrBossActiveBuff(buff)));

    /// <summary>
    /// Shares the row's onMonsterHurt field with beforeMonsterHurt. No name is in both tables, so a
    /// row either changes the damage beforehand or answers the hit afterwards.
    /// </summary>
    public static readonly FrozenDictionary<string, Action<Buff, Entity, Entity, HitResult>> onBuffMonsterHurt =
        Table<Action<Buff, Entity, Entity, HitResult>>(
            ("CritHurtCreateBleed", CritHurtCreateBleed),
            ("RandomMaxHpHurt", (buff, _, monster, _) => RandomMaxHpHurt(buff, monster)));

    /// <summary>
    /// Named in a row's <c>onMonsterHurt</c> too, but asked before the hit lands: each gives the damage that it is to deal.
    /// </summary>
    public static readonly FrozenDictionary<string, Func<Buff, Entity, int, int>> beforeMonsterHurt =
        Table<Func<Buff, Entity, int, int>>(
            ("BuffMoreHpExtraHurt", (buff, monster, damage) => ExtraHurt(buff, monster, damage, whenHealthy: true)),
            ("BuffLessHpExtraHurt", (buff, monster, damage) => ExtraHurt(buff, monster, damage, whenHealthy: false)));

    /// <summary>
    /// The number is the amount healed, which BoomHurtRatio turns into damage. The life checks are
    /// here as well as under onBuffHurt, because life crosses the half mark in both directions.
    /// </summary>
    public static readonly FrozenDictionary<string, Action<Buff, Entity, int>> onBuffRecoveryHp =
        Table<Action<Buff, Entity, int>>(
            ("CheckMoreHpAddSpeed", (buff, owner, _) => CheckMoreHpAddSpeed(buff, owner)),
            ("CheckLessHpAddDefense", (buff, owner, _) => CheckLessHpAddDefense(buff, owner)),
            ("BoomHurtRatio", BoomHurtRatio));

    public static readonly FrozenDictionary<string, Action<Buff, Entity, Entity>> onBuffKillMonster =
        Table<Action<Buff, Entity, Entity>>(
            ("KillForAddition", (buff, _, _) => KillForAddition(buff)),
            ("KillForRecoveryHp", (buff, owner, _) => KillForRecoveryHp(buff, owner)),
            ("KillEliteOrBossSetAdditionCount", (buff, _, monster) => KillEliteOrBossSetAdditionCount(buff, monster)),
            ("KillEliteOrBossActiveBuff", KillEliteOrBossActiveBuff));

    public static readonly FrozenDictionary<string, Action<Buff, Entity, BattleItem>> onBuffPickItem =
        Table<Action<Buff, Entity, BattleItem>>(
            ("PickRecoveryForAddition", (buff, _, _) => PickRecoveryForAddition(buff)));

    public static readonly FrozenDictionary<string, Action<Buff, Entity>> onRelive = Table<Action<Buff, Entity>>(
        ("ReliveAndSetAddition", (buff, _) => SetPairs(buff)));

    /// <summary>
    /// Asked for at each use, so no handler holds on to an earlier scene.
    /// </summary>
    private static BattleScene Field => BattleScene.Instance;

    /// <summary>
    /// False for anything that is not an Enemy, the player included.
    /// </summary>
    internal static bool IsEliteOrBoss(Entity entity) =>
        entity is Enemy { monsterConfig.monsterType: MonsterType.Elite or MonsterType.Boss };

    /// <summary>
    /// Names must match exactly, case included. If one is entered twice in a table, the later entry
    /// silently wins.
    /// </summary>
    private static FrozenDictionary<string, T> Table<T>(params (string Name, T Handler)[] entries) =>
        entries.ToFrozenDictionary(entry => entry.Name, entry => entry.Handler);

    /// <summary>The id of the buff or skill that a parameter names.</summary>
    private static string IdOf(float param) => param.ToString("G7");

    /// <summary>
    /// The cast drops any fraction and does not check that the type exists.
    /// </summary>
    private static AdditionType TypeOf(float param) => (AdditionType)(int)param;

    /// <summary>
    /// The count is a minimum, so longer lists pass. A short one is logged on every call, and param
    /// is filled even then, so callers must test the result before indexing.
    /// </summary>
    private static bool HasParams(Buff buff, int count, out List<float> param)
    {
        param = buff.config.buffParam;
        if (param.Count < count) Log.Error($"Buff 参数不正确 {buff.id}");
        return param.Count >= count;
    }

    /// <summary>Adds one to a counter in the buff's bag, and gives the new count.</summary>
    private static int CountUp(Buff buff, string key)
    {
        // A key not yet used reads as 0, so the first call gives 1. The count does not restart by
        // itself: KillForRecoveryHp sets it back to 0 at the 200th kill.
        var count = buff.GetIntParam(key) + 1;
        buff.SetIntParam(key, count);
        return count;
    }
}
