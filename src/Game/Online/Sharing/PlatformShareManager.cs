/*
 * Tracks whether a recording runs, who started it and whether a finished one can be shared, and
 * counts shares in a saved record. Starting and stopping raise RecordStateChange, on which buttons
 * redraw themselves. A recording must be stopped before ShareVideo accepts it, and each counted
 * share also advances a task.
 */
namespace Lanternfall.Game.Online;

public sealed record ShareMsg(string msg);

/// <summary>
/// The state of sharing and screen recording. No platform is attached: a recording is a flag, and a share succeeds at once.
/// </summary>
public sealed class PlatformShareManager() : RecordOwner<PlatformShareManager, ShareDataStore>("ShareData", SaveMoment.EndOfFrame)
{
    public static readonly CustomEvent RecordStateChange = new();

    private bool inRecord;
    private bool isManualRecord;
    private bool canShareVideo;

    public ShareDataStore ShareDataStore => Record;

    /// <summary>
    /// False during an automatic recording, so such a recording does not show as the player's own.
    /// </summary>
    public bool InManualRecordVideo() => inRecord && isManualRecord;

    public bool HasShareVideo() => canShareVideo;

    public void AutoRecordVideo() => RecordVideo(manual: false);

    public void ManualRecordVideo()
    {
        // An automatic recording gives way to a manual one: it is stopped, and the callback starts
        // the new one, which withdraws the old one's right to be shared. A manual one already
        // running is left alone.
        if (!inRecord) RecordVideo(manual: true);
        else if (!isManualRecord) StopRecordVideo(() => RecordVideo(manual: true));
    }

    public void StopRecordVideo(Action? successCb = null, Action? failCb = null)
    {
        // With no recording running, it returns before any callback or event.
        if (!inRecord) return;
        Log.Info("Stop Record");
        (inRecord, canShareVideo) = (false, true);
        // The flags are already set here, so the callback may share the video or start another
        // recording at once.
        successCb?.Invoke();
        RecordStateChange.Invoke();
    }

    public void ShareVideo(Action? successCb = null, Action? failCb = null, Action? cancelCb = null)
    {
        if (!canShareVideo)
        {
            failCb?.Invoke();
            return;
        }
        Count(ref Record.shareVideoCount);
        // Uses up the recording, so it can be shared only once. The next share needs another one
        // to be started and stopped.
        canShareVideo = false;
        successCb?.Invoke();
        TaskManager.Instance.RecordTask(TaskCondition.RecordShareCount, 1);
    }

    public void ShareMsgByTemplateId(string? templateId, Action? successCb = null, Action? failCb = null, Action? cancelCb = null)
    {
        Count(ref Record.shareCount);
        successCb?.Invoke();
        TaskManager.Instance.RecordTask(TaskCondition.ShareCount, 1);
    }

    /// <summary>
    /// Unlike the template share, this one is neither counted nor credited to a task.
    /// </summary>
    public void ShareMsg(ShareMsg msg, Action? successCb = null, Action? failCb = null) => successCb?.Invoke();

    internal static void ReportShare(ShareBounceType type, string desc) =>
        AnalyticsManager.Instance.Report(AnalyticsEventId.Share, new()
        {
            [AnalyticsEventKey.ShareType] = type == ShareBounceType.Share ? "Friend" : "Video",
            [AnalyticsEventKey.Desc] = desc,
        });

    private void RecordVideo(bool manual)
    {
        if (inRecord) return;
        Log.Info("Start Record");
        (inRecord, isManualRecord, canShareVideo) = (true, manual, false);
        RecordStateChange.Invoke();
    }

    private void Count(ref int shares)
    {
        // Must run before lastShareTime is overwritten, because it compares that time with today.
        // After two shares yesterday, the count drops to 0 here and the next line makes it 1. The
        // ref points into the record itself, so the increment sees the reset.
        Record.CheckPassToday();
        shares++;
        Record.lastShareTime = TimeUtils.GetNowTimestamp();
        SaveRecord();
    }
}
