/*
 * Gives a configured number of wake-up rolls with raised odds in return for a video. The base
 * class calls Grant only after a watched video and then closes the panel; Grant also resets the
 * random count.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>Offers wake-up rolls at better odds.</summary>
public sealed class UIRateUp : RewardVideoPanel
{
    public const string Key = "RateUp_Panel";

    protected override void Grant()
    {
        HeroManager.Instance.AddProbabilityUpCount(
            ConfigManager.Instance.HeroRandomWakeUpAttributeCommonConfig.watchAdGainProbabilityCount);
        HeroManager.Instance.ResetRandomCount();
        AnalyticsManager.Instance.ReportWatchAd("觉醒概率提升");
    }

    [Template(Key)]
    private static DialogFrame Build(UIRateUp panel) => panel.Offer("概率提升", "icons/stats/luck", "接下来的几次觉醒，更容易得到传说属性");
}
