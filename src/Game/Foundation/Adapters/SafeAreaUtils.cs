namespace Lanternfall.Game.Foundation;

/// <summary>The safe area as it was first read; it stays for the whole run.</summary>
public static class SafeAreaUtils
{
    private static readonly WorldLocal<Rect> safeArea = new(() => ScreenShape.Current.SafeArea);

    public static void InitSafeArea() => _ = safeArea.Value;

    public static Rect GetSafeArea() => safeArea.Value;
}
