namespace Lanternfall.Engine;

/// <summary>Call-backs of loads that may end after the object that asked for them is gone.</summary>
public static class Owned
{
    /// <summary>Wraps a call-back so that it runs only with the asset, and only while its owner stands.</summary>
    public static Action<T?> By<T>(SceneItem owner, Action<T> use) where T : class => asset =>
    {
        if (asset != null && !owner.IsDestroyed) use(asset);
    };
}
