using System.Collections;

namespace Sorvane.Platform.Scenes;

/// <summary>
/// One element of the tree: a rectangle anchored in its parent, with children and components. Pictures, texts, widgets
/// and managers are all nodes. Later children lie over earlier ones.
/// </summary>
public partial class Node : Behaviour, IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<Component>? components;
    bool isInHierarchy;
    int childrenVersion;

    public string Name { get => field ?? GetType().Name; set; }
    public Node? Parent { get; private set; }

    /// <summary>Setting it, in an initialiser, adds the nodes after those that the widget already has.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components ?? (IReadOnlyList<Component>)[];
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>An inactive node and all below it are hidden, take no input and run nothing.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnPlaceChanged();
        }
    } = true;

    public override bool IsActiveInHierarchy => isInHierarchy;

    /// <summary>Its place among its parent's children; a value past the end puts it last, on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.childrenVersion++;
            InvalidateLayout();
        }
    }

    /// <summary>Makes the node the last child, taking it from its former parent.</summary>
    public virtual void Add(Node child)
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        childrenVersion++;
        child.OnPlaceChanged();
    }

    public void Add(Component component)
    {
        component.Node = this;
        (components ??= []).Add(component);
        component.SyncLifeCycle();
    }

    /// <summary>Adds the child and hands it back, for views that are built in a loop.</summary>
    public T Attach<T>(T child) where T : Node
    {
        Add(child);
        return child;
    }

    /// <summary>Removes the node and all below it for good, ending their routines and tweens.</summary>
    public void Destroy()
    {
        // The last steps run while the node still has its parent.
        Active = false;
        EndLifeOfAll();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>The node itself or one of its components, as a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? components?.Find(static component => component is T) as T;

    /// <summary>The nearest <typeparamref name="T"/> from this node upward.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> from this node downward, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (node is T self)
                found.Add(self);
            if (node.components != null)
                found.AddRange(node.components.OfType<T>());
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Collect(child);
            }
        }
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    // Enumerable only so that a view can list its children between braces.
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal static Node CreateRoot() => new() { Name = "Root", isInHierarchy = true };

    internal void Broadcast(Action<Behaviour> step)
    {
        foreach (var behaviour in FindAll<Behaviour>())
        {
            if (behaviour.IsEnabled)
                Application.Guard(behaviour, step);
        }
    }

    void LeaveParent()
    {
        if (Parent == null)
            return;
        Parent.children.Remove(this);
        Parent.childrenVersion++;
        Parent.InvalidateLayout();
        Parent = null;
    }

    // The whole branch is marked before any step runs, so that a step may start a routine anywhere in it.
    void OnPlaceChanged()
    {
        Parent?.InvalidateLayout();
        if (MarkHierarchy())
            SyncBranch();
    }

    bool MarkHierarchy()
    {
        var isIn = Active && !IsDestroyed && Parent is { isInHierarchy: true };
        if (isIn == isInHierarchy)
            return false;
        isInHierarchy = isIn;
        foreach (var child in children)
            child.MarkHierarchy();
        return true;
    }

    void SyncBranch()
    {
        for (var i = 0; i < children.Count; i++)
        {
            var version = childrenVersion;
            if (children[i].Active)
                children[i].SyncBranch();
            if (version != childrenVersion)
                i = -1;
        }

        SyncLifeCycle();
        for (var i = 0; i < components?.Count; i++)
            components[i].SyncLifeCycle();
    }

    void EndLifeOfAll()
    {
        foreach (var child in children.ToArray())
            child.EndLifeOfAll();
        components?.ForEach(component => component.EndLife());
        EndLife();
    }
}
