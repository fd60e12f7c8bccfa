/*
 * Lets code without a component of its own make web requests, by passing them to the HttpIns of
 * the current world.
 */
namespace Lanternfall.Game.Online;

/// <summary>Plain web requests. They start and call back on the main thread.</summary>
public static class HttpUtil
{
    private static readonly Lock lockObj = new();
    private static readonly WorldLocal<HttpIns?> instance = new(() => null);

    /// <summary>
    /// Despite the name, it gives back the component already made for this world and spawns one
    /// only when there is none. The lock keeps two callers from each spawning their own.
    /// </summary>
    public static HttpIns NewInstance()
    {
        lock (lockObj) return instance.Value ??= Node.Spawn("HttpIns", World.Current.Root).Add<HttpIns>();
    }

    public static void GetRequest(string? url, Action<string> resultCb, Action<string>? errorCb = null) =>
        NewInstance().GetRequest(url, resultCb, errorCb);

    public static void PostRequest(string? url, string param, Action<string> resultCb, Action<string>? errorCb = null) =>
        NewInstance().PostRequest(url, param, resultCb, errorCb);

    public static void GetTexture(string? url, Action<EncodedImage> resultCb, Action<string>? errorCb = null) =>
        NewInstance().GetTexture(url, resultCb, errorCb);
}
