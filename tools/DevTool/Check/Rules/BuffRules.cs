/*
 * Looks up each handler that a buff names in BuffHandlers.All, by event and name together, since a
 * handler is valid only for the events it is listed under. CheckParams then compares buffParam
 * with what that handler reads, first in number and then in kind. All handlers of a buff read the
 * same buffParam from its start, so one list has to satisfy each of them.
 */
namespace Lanternfall.DevTool.Check;

/// <summary>Buffs name real handlers, give them their parameters, and end when they should.</summary>
internal static class BuffRules
{
    public static void Check(ContentCheck check)
    {
        foreach (var buff in check.All<BuffConfigElement>())
        {
            foreach (var field in typeof(BuffActionParam).GetFields())
            {
                // An event left empty needs no handler.
                if (field.GetValue(buff.buffAction) is not string { Length: > 0 } name)
                    continue;
                if (BuffHandlers.All.FirstOrDefault(known => known.Event == field.Name && known.Name == name) is { } handler)
                    CheckParams(check, buff, handler);
                else
                    check.Report(buff.buffAction, field.Name, $"this event has no handler \"{name}\"");
            }
            // Other handlers of this event, such as UpdateTimeAddBuff, do not count as ending the
            // buff.
            check.Require(buff.isPermanent || buff.buffAction.onUpdateBuffTime is "UpdateBuffTime" or "UpdateBleedTime",
                buff.buffAction, nameof(buff.buffAction.onUpdateBuffTime), "a timed buff needs a handler that counts it down");
        }
    }

    private static void CheckParams(ContentCheck check, BuffConfigElement buff, BuffHandler handler)
    {
        const string field = nameof(buff.buffParam);
        int given = buff.buffParam.Count;
        // For pairs the demand grows with the list, rounded up to whole pairs and at least one: 4
        // numbers need 4, 5 need 6, and none need 2.
        var kinds = handler.Params ?? Pairs(Math.Max(1, (given + 1) / 2));
        // This one handler refuses spare parameters.
        bool exact = handler.Name == "BulletHurtActiveSkill";
        check.Require(exact ? given == kinds.Length : given >= kinds.Length,
            buff, field, $"{handler.Name} needs {kinds.Length} parameters, not {given}");

        // Zip stops at the shorter list, so missing parameters do not throw and spare ones are not
        // looked at.
        foreach (var (kind, value) in kinds.Zip(buff.buffParam))
        {
            // Row keys are text, so the number has to be written as a key is: 1203 becomes "1203".
            string id = value.ToString("G7");
            switch (kind)
            {
                case BuffParamKind.Addition:
                    check.Require(Enum.IsDefined((AdditionType)value), buff, field, $"{id} is not an AdditionType");
                    break;
                case BuffParamKind.BuffId:
                    check.RequireRow<BuffConfig>(id, buff, field);
                    break;
                case BuffParamKind.SkillId:
                    check.RequireRow<SkillConfig>(id, buff, field);
                    SkillRules.RequireHidden(check, id, buff, field);
                    break;
            }
        }
    }

    private static BuffParamKind[] Pairs(int count) =>
        [.. Enumerable.Range(0, count).SelectMany(_ => new[] { BuffParamKind.Addition, BuffParamKind.Number })];
}
