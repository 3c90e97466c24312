namespace Tarnwick.Util;

/// <summary>Resources of one type by path, kept for as long as the game runs.</summary>
public static class SimpleResourcePool<T> where T : class
{
    private static readonly Dictionary<string, T> _loadedResourceSet = [];

    static SimpleResourcePool() => OnReset(_loadedResourceSet.Clear);

    public static T? GetResource(string resourcePath)
    {
        if (_loadedResourceSet.TryGetValue(resourcePath, out var resource)) return resource;
        if (Resources.Load<T>(resourcePath) is { } loaded) return _loadedResourceSet[resourcePath] = loaded;
        Log.Error($"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}");
        return null;
    }
}
