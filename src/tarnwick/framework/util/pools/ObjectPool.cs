namespace Tarnwick.Util;

/// <summary>A pool of components, each on an object of its own. Those that wait are inactive; the taker activates them.</summary>
public class ObjectPool<T>(T origin, Func<T, T?> generator, int capacity) : PoolBase<T>(origin, generator, Terminator, capacity)
    where T : Component
{
    /// <param name="origin">A component on the root of a template's <see cref="Template.Prototype"/>, or of any copy.</param>
    public ObjectPool(T origin, SceneObject? initParent, int capacity) : this(origin, initParent, null, capacity) { }

    public ObjectPool(T origin, SceneObject? initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Copy(template, initParent, initializer), capacity) { }

    public bool InactiveObject { get; set; } = true;

    protected override void OnReturn(T item)
    {
        base.OnReturn(item);
        if (InactiveObject && item.Owner.Exists()) item.Owner.SetActive(false);
    }

    private static T? Copy(T template, SceneObject? parent, Action<T>? initializer)
    {
        if (template.Owner.Template?.Spawn(parent).Get<T>() is not { } copy) return null;
        copy.Owner.Name = template.Owner.Name;
        initializer?.Invoke(copy);
        return copy;
    }

    private static void Terminator(T item) => ObjectUtil.SafeDestroy(item);
}
