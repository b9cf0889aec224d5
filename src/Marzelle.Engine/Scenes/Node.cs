namespace Marzelle.Engine;

/// <summary>An object of the scene: a place in the hierarchy that carries components.</summary>
public sealed partial class Node
{
    private readonly Stage stage;
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>A new object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null, Vector2 position = default)
    {
        stage = Stage.Current;
        Name = name;
        Position = position;
        SetParent(parent);
    }

    internal Node(Stage stage) => (this.stage, Name) = (stage, "");

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>A persistent top-level object survives scene loads.</summary>
    public bool Persistent { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>An inactive object is not drawn, updated or hit, nor is anything under it. Routines and tweens go on.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool IsShown { get; private set; } = true;

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal List<Component> Components => components;

    /// <summary>The first shown object of that name anywhere in the scene.</summary>
    public static Node? FindInScene(string name) =>
        Stage.Current.Root.Children.FirstOrDefault(Matches(name)) ?? Stage.Current.Root.Descendants().FirstOrDefault(Matches(name));

    /// <summary>Builds the template registered under a resource path.</summary>
    public static Node Instantiate(string path, Node? parent = null) => Stage.Current.Catalog.Instantiate(path, parent);

    public Node Child(string name, float x = 0, float y = 0) => new(name, this, new Vector2(x, y));

    /// <summary>Moves the object to the end of another's children, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        // A destroyed object stays out of the hierarchy: it cannot be buried twice, so its new parent never could be.
        if (!IsAlive)
            return;
        Parent?.children.Remove(this);
        Parent = parent ?? stage.Root;
        Parent.children.Add(this);
        RefreshShown();
        if (!Parent.IsAlive)
            Destroy();
    }

    /// <summary>Puts the object before its siblings, so that it is drawn behind them.</summary>
    public void SendToBack()
    {
        if (Parent!.children.Remove(this))
            Parent.children.Insert(0, this);
    }

    /// <summary>The descendant at a path such as "bg/Title", or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and wakes it.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        stage.Components.Wake(component, this);
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The components of a type on this object and below it, shown or not.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Destroys the object and all below it at the end of this step.</summary>
    public void Destroy() => stage.Doom(this);

    public void Destroy(float afterSeconds) => this.After(afterSeconds, Destroy);

    /// <summary>Hides the children now and destroys them, so that a list can be filled afresh.</summary>
    public void Clear()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal void Bury()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshShown();
        while (children.Count > 0)
            children[^1].Bury();
        Parent?.children.Remove(this);
        for (var i = 0; i < components.Count; i++)
            ComponentRunner.Bury(components[i]);
    }

    private static Func<Node, bool> Matches(string name) => node => node.IsShown && node.Name == name;

    private void RefreshShown()
    {
        var shown = IsAlive && active && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        IsShown = shown;
        for (var i = 0; i < components.Count; i++)
            ComponentRunner.TellShown(components[i], shown);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}
