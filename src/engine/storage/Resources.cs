namespace Deckhand.Engine;

/// <summary>Settings, tables, templates and clips by path. Each is made when first asked for, and shared from then on.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Loaded = [];
    private static readonly Dictionary<string, WeakReference> Released = [];

    static Resources() => Statics.OnReset(() =>
    {
        Loaded.Clear();
        Released.Clear();
    });

    /// <summary>
    /// Null where the path is unknown or holds something else. Text files are strings. A template can also be asked for
    /// as a component on its root: see <see cref="Template.Prototype"/>.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Loaded.TryGetValue(path, out var resource))
        {
            if (!Application.Options.Resources.TryGetValue(path, out var make)) return null;
            Loaded[path] = resource = Released.GetValueOrDefault(path)?.Target ?? make();
        }

        return resource is Template template && typeof(T).IsAssignableTo(typeof(Component))
            ? template.Prototype.Get<T>()
            : resource as T;
    }

    /// <summary>Forgets a resource, so that the next load makes it afresh.</summary>
    public static void Unload(object resource)
    {
        foreach (var path in Loaded.Where(entry => entry.Value == resource).Select(entry => entry.Key)) Loaded.Remove(path);
        foreach (var path in Released.Where(entry => entry.Value.Target == resource).Select(entry => entry.Key))
            Released.Remove(path);
    }

    /// <summary>Lets the garbage collector have whatever nobody else holds. The rest stays shared.</summary>
    public static void UnloadUnused()
    {
        foreach (var (path, resource) in Loaded) Released[path] = new(resource);
        Loaded.Clear();
    }
}
