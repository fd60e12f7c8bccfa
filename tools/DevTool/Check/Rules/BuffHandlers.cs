using static Lanternfall.DevTool.Check.BuffParamKind;

namespace Lanternfall.DevTool.Check;

/// <summary>What a buff handler reads from one position of <c>buffParam</c>.</summary>
public enum BuffParamKind
{
    Number,
    Addition,
    BuffId,
    SkillId,
}

/// <summary>What a handler needs of its row.</summary>
/// <param name="Event">The field of <see cref="BuffActionParam"/> that may name it.</param>
/// <param name="Params">Its parameters; null for any number of (bonus type, amount) pairs.</param>
public sealed record BuffHandler(string Event, string Name, params BuffParamKind[]? Params);

/// <summary>The handlers that a buff row may name. A new handler in the game needs a line here.</summary>
public static class BuffHandlers
{
    private const BuffParamKind[]? Pairs = null;

    public static readonly IReadOnlyList<BuffHandler> All =
    [
        new("onCreate", "FrozenCreate"),
        new("onCreate", "SlowCreate", Number),
        new("onCreate", "CheckMoreHpAddSpeed"),
        new("onCreate", "SetAdditionCount", Pairs),
        new("onCreate", "CreatePrefabAndSetAdditionCount", Pairs),
        new("onRemove", "FrozenRemove"),
        new("onRemove", "SlowRemove"),
        new("onRemove", "ClearAdditionCount"),
        new("onRemove", "RemovePrefabAndClearAdditionCount"),
        new("onUpdateBuffTime", "UpdateBuffTime"),
        new("onUpdateBuffTime", "UpdateBleedTime", Number, Number),
        new("onUpdateBuffTime", "UpdateTimeAddBuff", Number, BuffId),
        new("onMoveTickTime", "MoveRecoveryHp", Number, Number),
        new("onHurt", "ClearAdditionCount"),
        new("onHurt", "CheckMoreHpAddSpeed"),
        new("onHurt", "CheckLessHpAddDefense"),
        new("onHurt", "DecBulletHurt"),
        new("onHurt", "BulletHurtActiveSkill", Number, SkillId),
        new("onHurt", "RemoveKillEliteOrBossActiveBuff"),
        new("onMonsterHurt", "CritHurtCreateBleed", BuffId),
        new("onMonsterHurt", "RandomMaxHpHurt", Number, Number, Number),
        new("onMonsterHurt", "BuffMoreHpExtraHurt", Number, Number),
        new("onMonsterHurt", "BuffLessHpExtraHurt", Number, Number),
        new("onRecoveryHp", "CheckMoreHpAddSpeed"),
        new("onRecoveryHp", "CheckLessHpAddDefense"),
        new("onRecoveryHp", "BoomHurtRatio", Number),
        new("onKillMonster", "KillForAddition", Number, Addition, Number, Number),
        new("onKillMonster", "KillForRecoveryHp"),
        new("onKillMonster", "KillEliteOrBossSetAdditionCount", Pairs),
        new("onKillMonster", "KillEliteOrBossActiveBuff", Pairs),
        new("onPickItem", "PickRecoveryForAddition", Addition, Number, Number),
        new("onRelive", "ReliveAndSetAddition", Pairs),
    ];
}
