/*
 * Keeps the content check's list of buff handlers in step with the tables in which the game binds
 * them. Each event of BuffActionParam is paired with the handler names bound for it, and
 * onMonsterHurt draws on two tables, one of which runs before the hurt. A handler added to or
 * removed from the game must therefore change BuffHandlers.All too.
 */
using Lanternfall.DevTool.Check;

namespace Lanternfall.Tools.Tests.Check;

public class BuffHandlerListTests
{
    [Fact]
    public void TheCheckKnowsExactlyTheHandlersThatTheGameBinds()
    {
        (string Event, IEnumerable<string> Names)[] tables =
        [
            (nameof(BuffActionParam.onCreate), BuffAction.onBuffCreate.Keys),
            (nameof(BuffActionParam.onRemove), BuffAction.onBuffRemove.Keys),
            (nameof(BuffActionParam.onUpdateBuffTime), BuffAction.onUpdateBuffTime.Keys),
            (nameof(BuffActionParam.onMoveTickTime), BuffAction.onMoveTickTime.Keys),
            (nameof(BuffActionParam.onHurt), BuffAction.onBuffHurt.Keys),
            (nameof(BuffActionParam.onMonsterHurt), [.. BuffAction.onBuffMonsterHurt.Keys, .. BuffAction.beforeMonsterHurt.Keys]),
            (nameof(BuffActionParam.onRecoveryHp), BuffAction.onBuffRecoveryHp.Keys),
            (nameof(BuffActionParam.onKillMonster), BuffAction.onBuffKillMonster.Keys),
            (nameof(BuffActionParam.onPickItem), BuffAction.onBuffPickItem.Keys),
            (nameof(BuffActionParam.onRelive), BuffAction.onRelive.Keys),
        ];

        // Both sides are sorted because the tables promise no order. Duplicates are kept, so a
        // handler listed twice fails as well.
        Assert.Equal(
            tables.SelectMany(table => table.Names.Select(name => (table.Event, name))).Order(),
            BuffHandlers.All.Select(handler => (handler.Event, handler.Name)).Order());
    }
}
