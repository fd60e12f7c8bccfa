using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>
/// An object in the tree. A new node is only a plan: a template may fill it at leisure, and its components hear nothing
/// until it is put under a node of the world.
/// </summary>
public sealed partial class Node : SceneItem
{
    // Call-backs may re-enter, so each walk borrows the end of this list and gives it back.
    private static readonly List<Component> Affected = [];
    private static readonly List<Node> NoChildren = [];

    private List<Node>? children;

    // Where this node was put among its siblings: at most its place since, as only the siblings before it leaving move it.
    private int placeHint;
    private bool activeSelf = true;
    private bool inWorld;

    public Node(string name = "") => (Node, Name) = (this, name);

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In draw order. Index it, or copy it, when the loop changes the tree.</summary>
    public IReadOnlyList<Node> Children => children ?? NoChildren;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value || IsDestroyed) return;
            activeSelf = value;
            TouchParent();
            RefreshActivity();
        }
    }

    /// <summary>In the world, and switched on all the way up.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings || !siblings.Remove(this)) return;
            placeHint = Math.Clamp(value, 0, siblings.Count);
            siblings.Insert(placeHint, this);
            TouchParent();
        }
    }

    /// <summary>Makes an empty node in the world: under a parent, or else in the current scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Moves this node to the end of a parent's children; null stands for the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed || parent == Parent) return;
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        var position = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        (parent.children ??= []).Add(this);
        placeHint = parent.children.Count - 1;
        Place();
        if (keepWorldPosition) Position = position;
        TouchParent();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Takes this node, with its children, out of the scene's reach.</summary>
    public void SurviveScenes() => SetParent(World.Current.Root, keepWorldPosition: true);

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Destroys the subtree now: all of it is disabled before any of it hears of its destruction.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var first = Affected.Count;
        MarkDestroyed();
        Detach();
        NotifyDestroyed(first);
    }

    /// <summary>Destroys all children as one, and also any that their call-backs make meanwhile.</summary>
    public void DestroyChildren()
    {
        while (!IsDestroyed && children is { Count: > 0 })
        {
            var first = Affected.Count;
            foreach (var child in children) child.MarkDestroyed();
            ChildrenVersion++;
            children.Clear();
            NotifyDestroyed(first);
        }
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("World") { inWorld = true, IsActive = true };

    // A destroyed node keeps its Parent, so that its position stays readable.
    private void Detach()
    {
        if (Parent == null) return;
        TouchParent();

        // A battle's layers hold thousands: look down from where this node was put, since only those before it that left
        // have moved it, and then above, where a sibling moved in before it may have pushed it. By reference alone.
        var siblings = CollectionsMarshal.AsSpan(Parent.children);
        var start = Math.Min(placeHint, siblings.Length - 1);
        var index = start;
        while (index >= 0 && !ReferenceEquals(siblings[index], this)) index--;
        if (index < 0)
        {
            index = start + 1;
            while (index < siblings.Length && !ReferenceEquals(siblings[index], this)) index++;
        }
        if (index < siblings.Length) Parent.children!.RemoveAt(index);
    }

    private void RefreshActivity()
    {
        if (Parent is not { inWorld: true }) return;
        var first = Affected.Count;
        Inherit(Parent.IsActive);
        var end = Affected.Count;
        for (var i = first; i < end; i++) Affected[i].NotifyCreated();
        for (var i = first; i < end; i++) Affected[i].SyncActivity();
        Affected.RemoveRange(first, end - first);
    }

    private void Inherit(bool parentActive)
    {
        var active = parentActive && activeSelf;
        if (inWorld && active == IsActive) return;
        (inWorld, IsActive) = (true, active);
        foreach (var component in components)
        {
            if (!active) component.StopTasks();
            Affected.Add(component);
        }
        foreach (var child in children ?? NoChildren) child.Inherit(active);
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActive) = (true, false);
        foreach (var component in components)
        {
            component.MarkDestroyed();
            Affected.Add(component);
        }
        foreach (var child in children ?? NoChildren) child.MarkDestroyed();
    }

    private static void NotifyDestroyed(int first)
    {
        var end = Affected.Count;
        for (var i = first; i < end; i++) Affected[i].SyncActivity();
        for (var i = first; i < end; i++) Affected[i].NotifyDestroyed();
        Affected.RemoveRange(first, end - first);
    }
}
