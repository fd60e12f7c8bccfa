/*
 * Holds the state of one buff: its time left, its bonuses by type, and bags of named values where
 * the handlers keep counters, timers and objects between events. Init copies the row and must run
 * before anything else is used. The bonus map and the bags are made on the first write, and Read
 * answers for those that do not exist yet.
 */
namespace Lanternfall.Game.Skills;

/// <summary>A status held by an entity. Its row names the handler of each of its events; the entity raises them.</summary>
public sealed partial class Buff
{
    public string id = "";
    public Entity owner = null!;

    /// <summary>The skill that caused it, if one did.</summary>
    public BaseSkill? curSkill;

    /// <summary>Seconds; only its handlers count it down.</summary>
    public float remainTime;

    public bool isPermanent;
    public BuffConfigElement config = null!;

    private Dictionary<AdditionType, float>? additionCountMap;
    /// <summary>
    /// Set while the bonuses may include move speed, so that clearing a buff without one does not
    /// trouble the player.
    /// </summary>
    private bool hasMoveSpeedAddition;
    private Dictionary<string, object>? buffObjParams;
    private Dictionary<string, int>? buffIntParams;
    private Dictionary<string, bool>? buffBoolParams;
    private Dictionary<string, float>? buffFloatParams;

    /// <summary>
    /// A permanent buff does not end by time, whatever remainTime says.
    /// </summary>
    public bool IsBuffEnd => !isPermanent && remainTime <= 0;

    public void Init(BuffConfigElement config, Entity own, BaseSkill? skill)
    {
        (id, owner, curSkill, this.config, isPermanent) = (config.id, own, skill, config, config.isPermanent);
        // Without a skill there is nothing to lengthen the time, and the row's figure stands.
        remainTime = skill?.Lengthened(config.remainTime) ?? config.remainTime;
    }

    /// <summary>Only ever lengthens it.</summary>
    public void SetRemainTime(float time) => remainTime = MathF.Max(remainTime, time);

    public float GetAdditionCount(AdditionType type) => Read(additionCountMap, type);

    /// <summary>
    /// Adds to the present amount, where SetAdditionCount replaces it: 0.1 on top of 0.2 gives 0.3.
    /// </summary>
    public void AddAdditionCount(AdditionCount addCount) =>
        SetAdditionCount(addCount.type, GetAdditionCount(addCount.type) + addCount.count);

    public void SetAdditionCount(AdditionCount addCount) => SetAdditionCount(addCount.type, addCount.count);

    public void SetAdditionCount(AdditionType type, float count)
    {
        (additionCountMap ??= [])[type] = count;
        // Other types are only stored; move speed must also be pushed to the player.
        if (type != AdditionType.HeroMoveSpeedUpPercent) return;
        hasMoveSpeedAddition = true;
        (owner as Player)?.UpdateMoveSpeed();
    }

    public void ClearAdditionCount()
    {
        // Emptied before UpdateMoveSpeed is called, so that a recount reading this buff finds 0.
        additionCountMap?.Clear();
        if (hasMoveSpeedAddition) (owner as Player)?.UpdateMoveSpeed();
        hasMoveSpeedAddition = false;
    }

    public int GetIntParam(string key) => Read(buffIntParams, key);

    public void SetIntParam(string key, int value) => (buffIntParams ??= [])[key] = value;

    public float GetFloatParam(string key) => Read(buffFloatParams, key);

    public void SetFloatParam(string key, float value) => (buffFloatParams ??= [])[key] = value;

    public bool GetBoolParam(string key) => Read(buffBoolParams, key);

    public void SetBoolParam(string key, bool value) => (buffBoolParams ??= [])[key] = value;

    public object? GetParam(string key) => Read(buffObjParams, key);

    public void SetParam(string key, object value) => (buffObjParams ??= [])[key] = value;

    public object? GetAndRemoveParam(string key) =>
        buffObjParams != null && buffObjParams.Remove(key, out var value) ? value : null;

    /// <summary>
    /// A missing bag or key reads as 0, false or null, so counters and timers need no set-up.
    /// </summary>
    private static TValue? Read<TKey, TValue>(Dictionary<TKey, TValue>? bag, TKey key) where TKey : notnull =>
        bag != null && bag.TryGetValue(key, out var value) ? value : default;
}
