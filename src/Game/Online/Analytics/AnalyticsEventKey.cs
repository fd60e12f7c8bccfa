/*
 * Names the properties of an analytics event. They are the keys of the dictionary given to
 * AnalyticsManager.Report, which writes it out as a JSON object, so these exact texts reach the
 * service.
 */
namespace Lanternfall.Game.Online;

public static class AnalyticsEventKey
{
    public const string SkillId = "#skillid";
    public const string BattleTime = "#battletime";
    public const string Desc = "#desc";
    public const string ShareType = "#sharetype";
    public const string Chapter = "#chapterid";
    public const string Level = "#level";
    public const string IsMapCopy = "#ismapcopy";
    public const string LevelStar = "#levelstar";
    public const string HeroId = "#heroid";
    public const string HeroLv = "#herolv";
    public const string ShopId = "#shopid";

    // These three go out once per slot, followed by "_" and the slot's number.
    public const string EquipId = "#equipid";
    /// <summary>
    /// For slot 2 the key is "#equipquality_2".
    /// </summary>
    public const string EquipQuality = "#equipquality";
    public const string EquipLv = "#equiplv";
}
