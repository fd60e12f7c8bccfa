/*
 * Reads each placement id from the current online settings on every access, caching nothing.
 */
namespace Lanternfall.Game.Online;

/// <summary>The placements of reward videos.</summary>
public static class AdIdConfig
{
    public static string RoomRewardVideoId => OnlineSettings.Current.RoomRewardVideoId;
    public static string BattleRewardVideoId => OnlineSettings.Current.BattleRewardVideoId;
}
