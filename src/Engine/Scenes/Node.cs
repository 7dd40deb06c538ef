namespace PepperLagoon.Engine;

/// <summary>
/// An object of a scene: a place in a tree, a transform and a list of components. Space is y up; a smaller z is
/// nearer the viewer. Visual nodes (sprites, widgets) derive from it; behaviour lives in components.
/// </summary>
public class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float localRotation;
    bool activeSelf = true;
    bool worldDirty = true;
    Matrix3x2 world;
    float worldZ;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this node lies in; null while it is built apart, or once destroyed.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Neither destroyed nor waiting to be.</summary>
    public bool IsAlive => !IsDestroyed && !IsDying;

    internal bool IsDying { get; set; }

    public Application? App => Scene?.App;

    // ---- activity ----

    public bool ActiveSelf => activeSelf;

    /// <summary>Active, and so are all its ancestors, in a loaded scene.</summary>
    public bool ActiveInHierarchy => activeSelf && Scene is { IsLoaded: true } && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        var was = ActiveInHierarchy;
        activeSelf = active;
        if (was != ActiveInHierarchy)
            Lifecycle.Propagate(this, !was);
    }

    // ---- tree ----

    /// <summary>Makes the node a child of this one, at the end, keeping its local transform.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Insert(children.Count, child);
        return child;
    }

    public void AddAll(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void Insert(int index, Node child)
    {
        if (child == this || IsAncestor(child))
            throw new InvalidOperationException($"'{child.Name}' cannot be placed under its own descendant.");
        var was = child.ActiveInHierarchy;
        child.Detach(quietly: true);
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        child.MarkWorldDirty();
        child.EnterScene(Scene);
        if (was != child.ActiveInHierarchy)
            Lifecycle.Propagate(child, !was);
    }

    /// <summary>The node's place among its siblings.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Scene?.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
            else
                Scene?.Move(this, value);
        }
    }

    /// <summary>Draws the node over its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the node out of its parent or scene; its components are disabled, not destroyed. A node
    /// that is only moving is detached quietly: where it lands decides whether it is still active.</summary>
    internal void Detach(bool quietly = false)
    {
        var was = ActiveInHierarchy;
        if (Parent is { } parent)
            parent.children.Remove(this);
        else
            Scene?.RemoveRoot(this);
        Parent = null;
        if (was && !quietly)
            Lifecycle.Propagate(this, false);
        EnterScene(null);
    }

    internal void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    internal void BecomeRoot(Scene scene, int index)
    {
        var was = ActiveInHierarchy;
        Detach(quietly: true);
        scene.InsertRoot(this, index);
        MarkWorldDirty();
        EnterScene(scene);
        if (was != ActiveInHierarchy)
            Lifecycle.Propagate(this, !was);
    }

    bool IsAncestor(Node node)
    {
        for (var up = Parent; up is not null; up = up.Parent)
            if (up == node)
                return true;
        return false;
    }

    /// <summary>Keeps the node, with its whole tree, when scenes change.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        if (root.Scene is { } scene && scene != scene.App.Scenes.Persistent)
            root.BecomeRoot(scene.App.Scenes.Persistent, int.MaxValue);
    }

    public Node Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
                node = node.Parent;
            return node;
        }
    }

    /// <summary>The first descendant with this name, depth first, inactive ones included.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.IsAlive && child.Name == name)
                return child;
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A descendant by a path of names such as "Panel/Ok".</summary>
    public Node? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            var next = node.children.Find(child => child.IsAlive && child.Name == part);
            if (next is null)
                return null;
            node = next;
        }
        return node;
    }

    /// <summary>This node and every descendant, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        if (!IsAlive || (!includeInactive && !ActiveInHierarchy))
            yield break;
        yield return this;
        for (var i = 0; i < children.Count; i++)
            foreach (var node in children[i].SelfAndDescendants(includeInactive))
                yield return node;
    }

    // ---- components ----

    public T Add<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component. On an active node its creation and enable hooks run at once.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException(
                $"{component.GetType().Name} already belongs to '{component.Node.Name}'."
            );
        component.Node = this;
        components.Add(component);
        if (ActiveInHierarchy)
            Lifecycle.Activate(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && component.IsAlive)
                return found;
        return this as T;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? found)
        where T : class => (found = Get<T>()) is not null;

    public IEnumerable<T> GetAll<T>()
        where T : class
    {
        if (this is T self)
            yield return self;
        foreach (var component in components.ToArray())
            if (component is T found && component.IsAlive)
                yield return found;
    }

    /// <summary>The first on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var node in SelfAndDescendants(includeInactive))
            if (node.Get<T>() is { } found)
                return found;
        return null;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node.Get<T>() is { } found)
                return found;
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    // ---- destruction ----

    /// <summary>Destroys the node and its tree at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDying)
            return;
        if (App is { } app)
        {
            IsDying = true;
            app.Destruction.Enqueue(this);
        }
        else
            DestroyNow();
    }

    /// <summary>Disables, then destroys, every component of the tree, and takes it out of its scene.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var app = App;
        Detach();
        Lifecycle.Destroy(this, app);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsDying = false;
    }

    // ---- transform ----

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Degrees about the axis out of the screen, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Where the node stands in its scene's space.</summary>
    public Vector3 Position
    {
        get
        {
            var matrix = World;
            return new Vector3(matrix.Translation, worldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.World, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - Parent.WorldZ);
        }
    }

    /// <summary>The scale of the node in its scene's space, ignoring rotation.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = World;
            return new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
        }
    }

    /// <summary>From the node's own space into its scene's space.</summary>
    public Matrix3x2 World
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public float WorldZ
    {
        get
        {
            Refresh();
            return worldZ;
        }
    }

    public Matrix3x2 Local =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180)
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, World);

    public Vector2 FromWorld(Vector2 point) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    void Refresh()
    {
        if (!worldDirty)
            return;
        if (Parent is null)
            (world, worldZ) = (Local, localPosition.Z);
        else
            (world, worldZ) = (Local * Parent.World, localPosition.Z + Parent.WorldZ);
        worldDirty = false;
    }

    // A clean node has clean ancestors, so a dirty one has dirty descendants and the walk can stop there.
    void MarkWorldDirty()
    {
        if (worldDirty)
            return;
        worldDirty = true;
        foreach (var child in children)
            child.MarkWorldDirty();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
