namespace Lanternfall.Game.Progression;

public sealed class GuideStoreData
{
    /// <summary>The numbers of the <see cref="GuideType"/>s that will not start again.</summary>
    public List<int> passGuideIdList = [];
}
