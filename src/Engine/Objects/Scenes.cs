namespace Lanternfall.Engine;

/// <summary>The current scene. A scene is a template like any other, found by its key.</summary>
public static class Scenes
{
    private static readonly WorldLocal<Node> Holder = new(() => Node.Spawn("", World.Current.Root));

    /// <summary>The parent of everything that dies at the next scene change.</summary>
    public static Node Root => Holder.Value;

    /// <summary>The key of the current scene; empty before the first.</summary>
    public static string Name => Root.Name;

    /// <summary>Changes the scene on a later frame. With an unknown key the load fails and the scene stays.</summary>
    public static AssetLoad Load(string key) => AssetQueue.Current.Enqueue(() => LoadNow(key));

    /// <summary>Destroys all of the old scene, then creates the new one.</summary>
    public static bool LoadNow(string key)
    {
        if (Assets.Get<Template>(key) is not { } template) return false;
        Root.DestroyChildren();
        Root.Name = key;
        template.Instantiate(Root);
        return true;
    }
}
