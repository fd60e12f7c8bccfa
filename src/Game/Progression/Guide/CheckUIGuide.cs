namespace Lanternfall.Game.Progression;

/// <summary>Points the guide at one of a page's fixed buttons, when the running step names that page.</summary>
public sealed class CheckUIGuide : Behaviour
{
    /// <summary>The page's name in the guide's rows.</summary>
    public string ui = "";

    /// <summary>False for a page that calls <see cref="CheckGuide"/> itself.</summary>
    public bool autoCheck = true;

    /// <summary>Seconds to wait, as for the page to ease in.</summary>
    public float delayTime;

    public List<GuideTipBtnConfig> tipBtnConfigList = [];

    public void CheckGuide()
    {
        if (delayTime > 0) After(delayTime, CheckGuideNow);
        else CheckGuideNow();
    }

    protected override void OnActivated() => Events.On(LobbyEvent.OnNextGuide, AutoCheck);

    protected override void OnFirstFrame() => AutoCheck();

    private void AutoCheck()
    {
        if (autoCheck) CheckGuide();
    }

    private void CheckGuideNow()
    {
        if (GuideManager.Instance.Step is { } step && step.tipBtnUI == ui
            && tipBtnConfigList.FindLast(entry => entry.btn == step.tipBtn) is { btnGo: { } button })
            UIGuideMask.PointAt(button);
    }
}

public sealed class GuideTipBtnConfig
{
    public GuideTipBtn btn;
    public Node? btnGo;
}
