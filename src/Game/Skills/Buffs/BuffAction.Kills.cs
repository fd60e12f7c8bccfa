/*
 * Counts kills, or looks at who was killed, and pays out with bonuses, healing or another effect.
 * Progress is kept in the buff's own bags, so each buff counts for itself and starts from nothing.
 */
namespace Lanternfall.Game.Skills;

// Handlers that reward kills.
public static partial class BuffAction
{
    private const string KillCount = "KillCount";
    private const string ActiveBuff = "ActiveBuff";
    private const int KillsPerHeal = 200;
    private const float HealPerKills = 0.05f;

    /// <summary>
    /// With 10 kills, a step of 0.02 and a most of 0.1, the 10th kill gives 0.02, the 20th 0.04,
    /// and from the 50th on it stays at 0.1.
    /// </summary>
    private static void KillForAddition(Buff buff)
    {
        if (buff.config.buffParam is not [var kills, var type, var step, var most, ..] || CountUp(buff, KillCount) < kills)
            return;
        buff.SetIntParam(KillCount, 0);
        buff.SetAdditionCount(TypeOf(type), MathF.Min(step * CountUp(buff, "Count"), most));
    }

    private static void KillForRecoveryHp(Buff buff, Entity owner)
    {
        if (CountUp(buff, KillCount) < KillsPerHeal) return;
        buff.SetIntParam(KillCount, 0);
        owner.AddHp(Maths.Ceil(HealPerKills * owner.MaxHp), true);
    }

    private static void KillEliteOrBossSetAdditionCount(Buff buff, Entity victim)
    {
        if (IsEliteOrBoss(victim)) SetPairs(buff);
    }

    private static void KillEliteOrBossActiveBuff(Buff buff, Entity owner, Entity victim)
    {
        // The flag keeps further kills from starting it twice; RemoveKillEliteOrBossActiveBuff
        // lowers it again.
        if (buff.GetBoolParam(ActiveBuff) || !IsEliteOrBoss(victim)) return;
        buff.SetBoolParam(ActiveBuff, true);
        CreatePrefabAndSetAdditionCount(buff, owner);
        buff.config.buffPrefab2.Load(owner, template =>
        {
            // The template may arrive after the buff has gone.
            if (!buff.IsRemoved) template.Instantiate(owner.Node);
        });
    }

    private static void RemoveKillEliteOrBossActiveBuff(Buff buff)
    {
        if (!buff.GetBoolParam(ActiveBuff)) return;
        buff.SetBoolParam(ActiveBuff, false);
        RemovePrefabAndClearAdditionCount(buff);
    }
}
