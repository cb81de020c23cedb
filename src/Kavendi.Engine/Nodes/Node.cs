namespace Kavendi.Engine;

/// <summary>A place in the scene's tree that carries components and can be shown or hidden with its children.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    internal Node(Scene scene, string name, Node? parent, float pixelsPerUnit)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        PixelsPerUnit = pixelsPerUnit;
        IsShown = parent?.IsShown ?? true;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>What kind of thing this is, for contact handlers.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this node and all above it are switched on.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Adds an empty child. Its size is in canvas pixels, in the world as on the canvas.</summary>
    public Node Child(string name, float width = 0, float height = 0)
    {
        var child = new Node(Scene, name, this, PixelsPerUnit) { Size = new Vector2(width, height) };
        children.Add(child);
        return child;
    }

    /// <summary>Adds a component. It sleeps until the scene next settles, so its fields can still be filled.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        Hittable |= component is IPointerHandler;
        Scene.Admit(component);
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component here or below, hidden nodes included.</summary>
    public T GetInChildren<T>()
        where T : class => All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"Nothing in {Path} has a {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every such component here and below, in tree order, hidden nodes included.</summary>
    public IEnumerable<T> All<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                open.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Node Show() => SetActive(true);

    public Node Hide() => SetActive(false);

    public Node SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Refresh();
        }

        return this;
    }

    /// <summary>Makes this the last child of a node (its own parent brings it to the front), where it stands now.</summary>
    public void SetParent(Node parent)
    {
        var position = Position;
        Parent!.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        foreach (var node in SelfAndDescendants())
        {
            node.LocalPosition *= node.PixelsPerUnit / parent.PixelsPerUnit;
            node.PixelsPerUnit = parent.PixelsPerUnit;
        }

        Position = position;
        Refresh();
    }

    /// <summary>Hides and removes this node and all below it at once; their routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        DestroyChildren();
        foreach (var component in components)
        {
            component.End();
        }

        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    /// <summary>Adds a child under which positions are in canvas pixels.</summary>
    internal Node PixelChild(string name)
    {
        var child = Child(name).Scaled(1 / PixelsPerUnit);
        child.PixelsPerUnit = 1;
        return child;
    }

    private void Refresh()
    {
        MarkShown();
        TellComponents();
    }

    // The whole branch changes before any callback runs, so that a callback sees where its children stand.
    private void MarkShown()
    {
        IsShown = ActiveSelf && !IsDestroyed && Parent?.IsShown != false;
        foreach (var child in children)
        {
            child.MarkShown();
        }
    }

    private void TellComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.TellComponents();
            if (i < children.Count && children[i] != child)
            {
                i = -1; // A callback changed the list. Telling a component twice is harmless; missing one is not.
            }
        }
    }
}
