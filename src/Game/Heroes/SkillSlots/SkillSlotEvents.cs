namespace Lanternfall.Game.Heroes;

internal static class SkillSlotEvents
{
    /// <summary>Hears every level, breakthrough and re-roll of any hero's skill.</summary>
    public static void OnAnySkillChange(this Subscriptions events, Action handler)
    {
        events.On(LobbyEvent.OnHeroSkillUpgradeLv, handler);
        events.On(LobbyEvent.OnHeroSkillBreakthrough, handler);
        events.On(LobbyEvent.OnHeroSkillChange, handler);
    }
}
