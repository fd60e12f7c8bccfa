/*
 * Toggles a manual recording and mirrors its state in icon and caption. A click only calls
 * PlatformShareManager, whose RecordStateChange event then leads back to Refresh, so the look
 * follows the shared state and not the click. With shareInStop set, stopping also shares the video
 * and reports it.
 */
namespace Lanternfall.Game.Online;

/// <summary>Starts and stops a recording of the player's own.</summary>
public sealed class RecordBtn : Behaviour
{
    private Node noRecordGo = null!;
    private Node inRecordGo = null!;
    private Label stateText = null!;
    private bool shareInStop;

    private static PlatformShareManager Share => PlatformShareManager.Instance;

    public static RecordBtn Create(bool shareInStop) => Template.Build<RecordBtn>(item =>
    {
        var button = Kit.IconButton("icons/lobby/record", "录制", item.OnBtnClick);
        (item.shareInStop, item.noRecordGo, item.stateText) = (shareInStop, button.Icon, button.Caption);
        // The pulsing dot takes the place of the normal icon while recording, so it starts hidden.
        return button.Holding(item.inRecordGo = Kit.Icon("ui/dot", 48).At(0, 6).Animated(AnimationClip.Loop(1).Pulse(0.15f))
            .Hidden());
    });

    protected override void OnActivated() => Events.On(PlatformShareManager.RecordStateChange, Refresh);

    /// <summary>
    /// Picks up a recording that began before this button existed, for which no event will come.
    /// </summary>
    protected override void OnFirstFrame() => Refresh();

    private static void ShareRecording() =>
        Share.ShareVideo(() => PlatformShareManager.ReportShare(ShareBounceType.VideoShare, "手动录屏分享"));

    private void Refresh()
    {
        var recording = Share.InManualRecordVideo();
        inRecordGo.SetActive(recording);
        noRecordGo.SetActive(!recording);
        stateText.Text = recording ? "录制中" : "录制";
    }

    /// <summary>
    /// During an automatic recording the first branch is taken, so the click switches to a manual
    /// recording instead of stopping.
    /// </summary>
    private void OnBtnClick()
    {
        if (!Share.InManualRecordVideo()) Share.ManualRecordVideo();
        else Share.StopRecordVideo(shareInStop ? ShareRecording : null);
    }
}
