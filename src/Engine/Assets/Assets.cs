using System.Text.Json;

namespace Lanternfall.Engine;

/// <summary>Assets by key and by label. A missing or broken one is logged as an error with its key.</summary>
public static class Assets
{
    /// <summary>Maps each label to the content folder whose files carry it.</summary>
    public const string LabelFile = "labels.json";

    /// <summary>The asset, at once.</summary>
    public static T? Get<T>(string key) where T : class, IAsset<T>
    {
        try
        {
            if (Find<T>(key) is { } asset) return asset;
            Log.Error($"There is no {typeof(T).Name} \"{key}\".");
        }
        catch (Exception broken)
        {
            Log.Error($"The {typeof(T).Name} \"{key}\" is broken: {broken.Message}");
        }
        return null;
    }

    /// <summary>The asset, or null without a word. Throws if it is broken.</summary>
    public static T? Find<T>(string key) where T : class, IAsset<T> =>
        typeof(T) == typeof(Template) ? T.Read(World.Host.Content, key) : World.Host.Content.Read<T>(key);

    /// <summary>Delivers the asset (or null) on a later frame the first time, and inside the call once it has loaded.</summary>
    public static AssetLoad Load<T>(string key, Action<T?> deliver) where T : class, IAsset<T>
    {
        if (!AssetQueue.Current.Loaded.Contains((typeof(T), key))) return LoadLater(key, deliver);
        deliver(Find<T>(key));
        return AssetLoad.Finished;
    }

    /// <summary>
    /// Makes a template's object on a later frame, above its siblings; delivers null if template or parent is gone.
    /// </summary>
    public static AssetLoad Instantiate(string key, Node parent, Action<Node?> deliver) => AssetQueue.Current.Enqueue(() =>
    {
        Node? node = null;
        if (!parent.IsDestroyed) Log.Guard(() => node = Get<Template>(key)?.Instantiate(parent));
        deliver(node);
        return node != null;
    });

    /// <summary>Delivers every file that carries a label on a later frame, then says whether all of them were taken.</summary>
    public static AssetLoad LoadLabel(string label, Action<TextAsset> deliver, Action<bool> done) =>
        AssetQueue.Current.Enqueue(() =>
        {
            var succeeded = false;
            Log.Guard(() =>
            {
                foreach (var key in KeysOf(World.Host.Content, label))
                {
                    if (Get<TextAsset>(key) is not { } asset) return;
                    deliver(asset);
                }
                succeeded = true;
            });
            done(succeeded);
            return succeeded;
        });

    public static IReadOnlyList<string> KeysOf(ContentFolder content, string label) =>
        content.List(JsonSerializer.Deserialize<Dictionary<string, string>>(content.ReadText(LabelFile))![label]);

    private static AssetLoad LoadLater<T>(string key, Action<T?> deliver) where T : class, IAsset<T> =>
        AssetQueue.Current.Enqueue(() =>
        {
            var asset = Get<T>(key);
            if (asset != null) AssetQueue.Current.Loaded.Add((typeof(T), key));
            deliver(asset);
            return asset != null;
        });
}
