namespace Zorvid.Engine;

/// <summary>
/// One thing in a scene: a place in the tree, a transform and components. A tree can be built outside any scene; its
/// components come to life once it is active in a scene that has started.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31, that ray casts select by mask.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    /// <summary>Null for a root.</summary>
    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>This node and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Shows or hides the node and all below it. Hiding disables their components and stops their routines.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; null makes it a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        if (parent is null)
            Scene?.RootList.Add(this);
        else
            parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        if (parent?.Scene is { } scene && scene != Scene)
            Join(scene);
        RefreshActivity();
    }

    /// <summary>Puts the node before its siblings, which on a canvas means beneath them.</summary>
    public void SetAsFirstChild()
    {
        if (Parent is not null && Parent.children.Remove(this))
            Parent.children.Insert(0, this);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (Scene is { Started: true })
        {
            Scene.Container.Inject(component);
            component.Refresh();
        }
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components of this node and all below it, active or not, in tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Takes the node and all below it out of the scene for good.</summary>
    public void Destroy()
    {
        SetActive(false);
        foreach (var component in FindAll<Component>())
            component.End();
        Detach();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void Join(Scene scene)
    {
        AssignScene(scene);
        if (!scene.Started)
            return;
        foreach (var component in FindAll<Component>())
            scene.Container.Inject(component);
        SpreadActivity();
        RefreshComponents();
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }

    private void Detach() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void AssignScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.AssignScene(scene);
    }

    private void RefreshActivity()
    {
        // Flags first, so that no component hears of the change while half of the tree still says otherwise.
        if (SpreadActivity() && Scene is { Started: true })
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        bool active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                children[i].RefreshComponents();
        }
    }
}
