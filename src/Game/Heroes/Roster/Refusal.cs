namespace Lanternfall.Game.Heroes;

internal static class Refusal
{
    /// <summary>Toasts why something was not done, and is false.</summary>
    public static bool Say(string reason)
    {
        UIManager.Instance.OpenMsgBox(reason);
        return false;
    }
}
