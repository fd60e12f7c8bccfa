namespace Lanternfall.Game.Online;

/// <summary>The activity on the far side of the channel bridge.</summary>
public static class AndroidUtils
{
    private static readonly WorldLocal<IActivity> activity = new(() => World.Host.Services.Get<IChannelBridge>().CurrentActivity);
    private static readonly WorldLocal<object> applicationContext = new(() => GetActivity().GetApplicationContext());

    public static IActivity GetActivity() => activity.Value;

    public static object GetApplicationContext() => applicationContext.Value;

    /// <summary>The call-back runs on that side's thread, not on the game's.</summary>
    public static void RunOnUIThread(Action cb) => GetActivity().RunOnUiThread(cb);
}
