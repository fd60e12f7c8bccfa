namespace Lanternfall.Game.Progression;

/// <summary>The running guide. It is not stored: one that was interrupted does not resume.</summary>
public sealed class GuideData
{
    public GuideType type;

    /// <summary>The step, from 1.</summary>
    public int turnIdx;

    public bool isFinish;

    public int GuideId => (int)type * 100 + turnIdx;

    public GuideConfigElement? Config => ConfigManager.Instance.GuideConfig.Get(GuideId);

    public void Init(GuideType guideType)
    {
        (type, turnIdx) = (guideType, 0);
        NextGuide();
    }

    public void NextGuide()
    {
        turnIdx++;
        isFinish = Config == null;
    }
}
