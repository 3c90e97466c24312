namespace Deckhand.Engine;

/// <summary>Settings, tables, templates and clips by path. Each is made when first asked for, and shared from then on.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Loaded = [];

    static Resources() => Statics.OnReset(Loaded.Clear);

    /// <summary>Null where the path is unknown or holds something else. Text files are strings.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.TryGetValue(path, out var resource)) return resource as T;
        return Application.Options.Resources.TryGetValue(path, out var make) ? (Loaded[path] = make()) as T : null;
    }
}
