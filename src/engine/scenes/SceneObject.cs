namespace Deckhand.Engine;

/// <summary>
/// A named node of the scene, with a place, children and components. A new one is outside the world, where it can be
/// put together in peace; it comes alive with its scene, through <see cref="Scenes.Add"/>, or on getting a live parent.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> _children = NoChildren;
    private bool _isInWorld;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A camera can leave layers out: see <see cref="Camera.HiddenLayers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>What built this object, if it is the root of a copy.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world and active, as are all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool OutlivesScene { get; private set; }

    /// <summary>Counts deactivations: a routine lives only as long as this stays what it was at its start.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, float yaw = 0) =>
        AddChild(new SceneObject(name) { LocalPosition = position, LocalRotation = Quaternion.Yaw(yaw) });

    /// <summary>Adopts <paramref name="child"/> with its local placement as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"{Path} cannot be its own ancestor.", nameof(parent));
        if (keepWorld) KeepPlacementUnder(parent);
        Detach();
        Parent = parent;
        parent?.Adopt(this);
        if (parent is null && _isInWorld) Scenes.AddRoot(this);
        MarkMoved();
        Get<UiRect>()?.Layout();
        if (parent is { _isInWorld: true } && !_isInWorld) EnterWorld();
        else RefreshActivity();
    }

    /// <summary>The direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (active == ActiveSelf) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Deactivates the object and returns it: for things that start hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Makes this a root that survives every change of scene.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>The object and all below it go at the end of this frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public override string ToString() => Path;

    internal void EnterWorld()
    {
        if (_isInWorld) return;
        if (Parent is null) Scenes.AddRoot(this);
        Register();
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Detach();
        MarkDestroyed();
    }

    private void Adopt(SceneObject child)
    {
        if (_children == NoChildren) _children = [];
        _children.Add(child);
    }

    private void Detach()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else if (_isInWorld) Scenes.RemoveRoot(this);
    }

    private void Register()
    {
        if (_isInWorld) return;
        _isInWorld = true;
        foreach (var component in _components) Registry.Add(component);
        foreach (var child in _children) child.Register();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) Lifecycle.Destroy(component);
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1) _children[i].MarkDestroyed();
    }

    // The whole branch is marked first, so that every callback sees the finished state; then all load, then all enable.
    private void RefreshActivity()
    {
        if (!MarkActivity()) return;
        if (ActiveInHierarchy) Visit(Lifecycle.Load);
        Visit(Lifecycle.Sync);
    }

    private bool MarkActivity()
    {
        var active = _isInWorld && ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return false;
        ActiveInHierarchy = active;
        if (!active) Deactivations++;
        foreach (var child in _children) child.MarkActivity();
        return true;
    }

    private void Visit(Action<Component> step)
    {
        foreach (var component in _components) step(component);
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.ActiveSelf) child.Visit(step);

            // A callback may have moved the child elsewhere, and the next one into its place.
            if (child.Parent != this) i--;
        }
    }
}
