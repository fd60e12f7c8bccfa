namespace Lanternfall.Engine;

/// <summary>A recipe for an object with its components and children.</summary>
public class Template(string key, Func<SceneItem> build) : IAsset<Template>
{
    /// <summary>Also the name of the objects made from it.</summary>
    public string Key => key;

    /// <summary>The unlisted template of a widget that makes itself: <c>Template.Of(TaskRow.Create)</c>.</summary>
    public static Template<T> Of<T>(Func<T> create) where T : Component => new(typeof(T).Name, create);

    /// <summary>Builds a new component with the node that <paramref name="dress"/> makes for it.</summary>
    public static T Build<T>(Func<T, SceneItem> dress) where T : Component, new()
    {
        var component = new T();
        return dress(component).Node.AddFirst(component);
    }

    static Template? IAsset<Template>.Read(ContentFolder content, string key) => TemplateCatalog.Find(key);

    /// <summary>Makes the object under a parent (null: the scene). It is created and enabled inside this call.</summary>
    public Node Instantiate(Node? parent = null) => Attach(Plan(), parent, null);

    /// <summary>The same, already standing at a world position when it is created.</summary>
    public Node Instantiate(Node? parent, Vector2 position) => Attach(Plan(), parent, position);

    /// <summary>Builds the object outside the world, to be a part of another template.</summary>
    public Node Plan() => build().Node.Named(key);

    private static Node Attach(Node node, Node? parent, Vector2? position)
    {
        if (position is { } point) node.LocalPosition = (parent ?? Scenes.Root).ToLocal(point);
        node.SetParent(parent);
        return node;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string key, Func<T> build) : Template(key, build) where T : Component
{
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Get<T>()!;
}
