namespace Lanternfall.Game.Skills;

// Handlers that run on the owner's tick.
public static partial class BuffAction
{
    private const string BleedTime = "BleedTime";
    private const string BuffGameObj = "BuffGameObj";

    /// <summary>The attack of whoever caused a bleeding.</summary>
    private const string AtkHurt = "AtkHurt";

    private static void CountDown(Buff buff, float dt) => buff.remainTime = MathF.Max(0, buff.remainTime - dt);

    /// <summary>Parameters: seconds between wounds, their share of the attack, and 1 to skip defence.</summary>
    private static void UpdateBleedTime(Buff buff, Entity owner, float dt)
    {
        CountDown(buff, dt);
        if (!HasParams(buff, 2, out var param)) return;
        var untilNext = buff.GetFloatParam(BleedTime) - dt;
        buff.SetFloatParam(BleedTime, untilNext > 0 ? untilNext : param[0]);
        if (untilNext > 0) return;
        ShowBleeding(buff);
        owner.OnDamage(new() { damage = Maths.Ceil(param[1] * buff.GetIntParam(AtkHurt)), noDefense = param is [_, _, 1, ..] });
    }

    private static void ShowBleeding(Buff buff) => buff.config.buffPrefab.Load(buff.owner, template =>
    {
        if (buff.IsRemoved) return;
        if (buff.GetParam(BuffGameObj) is Node { IsDestroyed: false } shown) shown.SetActive(true);
        else buff.SetParam(BuffGameObj, template.Instantiate(buff.owner.Node));
    });

    private static void UpdateTimeAddBuff(Buff buff, Entity owner, float dt)
    {
        if (HasParams(buff, 2, out var param) && IsDue(buff, "DtTime", dt, param[0])) owner.AddBuff(IdOf(param[1]));
    }

    private static void MoveRecoveryHp(Buff buff, Entity owner, float dt)
    {
        if (HasParams(buff, 2, out var param) && IsDue(buff, "MoveTime", dt, param[0]))
            owner.AddHp(Maths.Ceil(param[1] * owner.MaxHp), true);
    }

    /// <summary>Advances a timer in the buff's bag, which starts again from zero when it is due.</summary>
    private static bool IsDue(Buff buff, string key, float dt, float period)
    {
        var time = buff.GetFloatParam(key) + dt;
        buff.SetFloatParam(key, time >= period ? 0 : time);
        return time >= period;
    }
}
