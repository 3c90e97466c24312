namespace Deckhand.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a callback may add a component in the middle of a loop.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>
    /// Attaches <paramref name="component"/> and returns it. On a live, active object it loads and enables at once.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new ArgumentException($"Already on {component.Owner.Path}.", nameof(component));
        component.Owner = this;
        _components = [.. _components, component];
        (component as UiRect)?.Layout();
        if (!_isInWorld) return component;
        Registry.Add(component);
        Lifecycle.Sync(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>
    /// The first on this object or below it, depth first. Children that are switched off are skipped unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Makes a new list: not for every frame.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void RemoveNow(Component component)
    {
        Lifecycle.Destroy(component);
        _components = Array.FindAll(_components, other => other != component);
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }
}
