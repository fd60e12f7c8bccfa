namespace Lanternfall.Game.Tables;

/// <summary>An asset's key, as a table row holds it.</summary>
public interface IAssetReference
{
    string Key { get; }
    Type Kind { get; }
}

/// <summary>An asset that is loaded when first asked for, and then kept.</summary>
public class LoadAssetReference<T>(string key = "") : IAssetReference where T : class, IAsset<T>
{
    // Rows are shared between worlds, but each world loads for itself.
    private readonly WorldLocal<Loading> loading = new(static () => new());

    public string Key => key;

    /// <summary>Whether it names an asset at all.</summary>
    public bool IsValid => key != "";

    Type IAssetReference.Kind => typeof(T);

    /// <summary>
    /// Delivers the asset to its callers in order, inside the call once it has loaded. An empty reference delivers
    /// nothing, and so does a failed one, which is not tried again.
    /// </summary>
    public void Load(Action<T?> cb)
    {
        var state = loading.Value;
        state.loadCbQueue.Enqueue(cb);
        if (state.inLoad) return;
        if (state.loaded || !IsValid)
        {
            state.Deliver(state.ins);
            return;
        }
        state.inLoad = true;
        Assets.Load<T>(key, state.Deliver);
    }

    /// <summary>The same, for an owner that may be gone by the time the asset comes: then nothing is delivered.</summary>
    public void Load(SceneItem owner, Action<T> cb) => Load(Owned.By(owner, cb));

    public override string ToString() => key;

    private sealed class Loading
    {
        public readonly Queue<Action<T?>> loadCbQueue = [];
        public bool inLoad;
        public bool loaded;
        public T? ins;

        public void Deliver(T? asset)
        {
            (inLoad, loaded, ins) = (false, true, asset);
            while (loadCbQueue.TryDequeue(out var cb)) Log.Guard(asset, cb);
        }
    }
}

public sealed class LoadAssetReferenceTemplate(string key = "") : LoadAssetReference<Template>(key);

public sealed class LoadAssetReferenceSprite(string key = "") : LoadAssetReference<Sprite>(key);

public sealed class LoadAssetReferenceAudioClip(string key = "") : LoadAssetReference<AudioClip>(key);

public sealed class LoadAssetReferenceSkeleton(string key = "") : LoadAssetReference<SkeletonData>(key);

public sealed class LoadAssetReferenceAnimationSet(string key = "") : LoadAssetReference<AnimationSet>(key);
