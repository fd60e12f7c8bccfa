namespace Lanternfall.Game.Progression;

/// <summary>The door of whatever opens with the account level.</summary>
public static class FeatureLock
{
    /// <summary>Whether the feature is open. If not, the player is told the level that it needs.</summary>
    public static bool Admit(PlayerExpUnlockFunction function, int param) =>
        Admit(ConfigManager.Instance.GetPlayerExpUnlockFunctionConfig(function, param));

    /// <inheritdoc cref="Admit(PlayerExpUnlockFunction, int)"/>
    public static bool Admit(PlayerExpUnlockConfigElement? gate)
    {
        if (!IsLocked(gate)) return true;
        UIManager.Instance.OpenMsgBox(Demand(gate!));
        return false;
    }

    public static bool IsLocked(PlayerExpUnlockConfigElement? gate) =>
        gate != null && !PlayerExpManager.Instance.IsUnlockFunction(gate.id);

    public static string Demand(PlayerExpUnlockConfigElement gate) => $"冒险等级达到{gate.expLv}级解锁";
}
