namespace Lull.Engine.Scenes;

/// <summary>A named place in the world that carries components and children. Make one with <c>Add</c> or a <see cref="Template"/>.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Siblings.Add(this);
        Stage.Welcome(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and ray casts choose layers by a bit mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; it shows and runs only while all its ancestors' are on too.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>False while its scene or template is still being built, so that no callback sees half the wiring.</summary>
    internal bool IsAwake { get; set; }

    internal bool SurvivesLoads { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Add(string name) => new(name, this);

    /// <summary>Attaches a component and returns the component, for wiring.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches a component and returns the object, for chaining.</summary>
    public SceneObject With(Component component)
    {
        Attach(component);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>The component of this type, which the scene promises is here.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest component of this type on the object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of this type on the object and its descendants, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>The first descendant of this name.</summary>
    public SceneObject? FindChild(string name) => Tree().Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>The object and its descendants, parents before children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var unvisited = new Stack<SceneObject>([this]);
        while (unvisited.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                unvisited.Push(next.children[i]);
        }
    }

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes the object the last child of another, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / NonZero(parent?.Scale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>Lets the root of this object outlive its scene.</summary>
    public SceneObject KeepAcrossScenes()
    {
        if (Parent is null)
            SurvivesLoads = true;
        else
            Parent.KeepAcrossScenes();
        return this;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyAfter(float seconds) => Attach(new Fuse()).After(seconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Hands a callback to the object's running components.</summary>
    internal void Send(Callback callback)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].Receive(callback);
    }

    internal void Detach(Component component)
    {
        component.Finish();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = Tree().ToArray();
        var parts = doomed.SelectMany(member => member.components).ToArray();
        foreach (var member in doomed)
            (member.IsActiveInHierarchy, member.IsAwake) = (false, false);
        foreach (var part in parts)
            part.Halt();
        foreach (var part in parts)
            part.Finish();
        foreach (var member in doomed)
            member.IsDestroyed = true;
        Siblings.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;
        // The whole branch changes before any callback runs, so each of them sees it settled.
        SpreadActivity();
        RefreshComponents();
    }

    private bool ShouldBeActive() => isActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    private void SpreadActivity()
    {
        IsActiveInHierarchy = ShouldBeActive();
        foreach (var child in children)
            if (child.isActive)
                child.SpreadActivity();
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            // A callback may have moved the child elsewhere; its successor has then taken its place.
            if (i < children.Count && children[i] != child)
                i--;
        }
    }

    private sealed class Fuse : Component;
}
