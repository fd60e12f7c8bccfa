/*
 * Names the events for AnalyticsManager.Report, which passes the text on unchanged; ReportWatchAd
 * uses WatchAd.
 */
namespace Lanternfall.Game.Online;

public static class AnalyticsEventId
{
    public const string KillBoss = "#killboss";
    public const string AddSkill = "#addskill";
    public const string WatchAd = "#watchad";
    public const string Share = "#sharefriend";
    public const string EnterLevel = "#enterlevel";
    public const string EndLevel = "#endlevel";
    public const string BuyShopItem = "#buyshopitem";
}
