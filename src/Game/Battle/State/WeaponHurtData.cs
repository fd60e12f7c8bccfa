namespace Lanternfall.Game.Battle;

/// <summary>
/// The damage figures of one weapon. Both its times are seconds of the battle's real clock: the battle clock stands still
/// in a boss round, and a span from one clock to the other would count the rounds before the weapon came as held time.
/// </summary>
public sealed class WeaponHurtData
{
    public string skillId = "";
    public int startTime;
    public int endTime;

    /// <summary>Its level when it was lost; 0 while it is held.</summary>
    public int endLv;

    public int hurtValue;

    public bool IsLost => endLv != 0;

    public int HurtValue
    {
        get => hurtValue;
        set => hurtValue = value;
    }

    /// <summary>The level it has now, or had when it was lost.</summary>
    public int EndLv
    {
        get => IsLost ? endLv : BattleScene.Instance.Player.skillMap.GetValueOrDefault(skillId)?.Lv ?? 1;
        set => endLv = value;
    }

    /// <summary>Whole seconds for which it was held.</summary>
    public int HeldTime => (IsLost ? endTime : BattleManager.Instance.RealBattleTime) - startTime;

    /// <summary>Damage per second held.</summary>
    public float PerHurt => HeldTime > 0 ? (float)hurtValue / HeldTime : 0;

    public void AddHurt(int hurt) => hurtValue = (int)Math.Min((long)hurtValue + hurt, int.MaxValue);
}
