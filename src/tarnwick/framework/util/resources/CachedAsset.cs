/*
 * Keeps loaded resources so that repeated requests for a path do not load it again. Get does the
 * loading, and both Caching methods call it ahead of use. Remove and Clear drop entries and unload
 * them where the type allows it.
 */
namespace Tarnwick.Util;

/// <summary>Resources of one type by their path below an optional base folder. A failed load is tried again next time.</summary>
public sealed class CachedAsset<T>(string pathBase = "") where T : class
{
    /// <summary>
    /// For components and templates Remove only forgets the entry and does not call
    /// Resources.Unload.
    /// </summary>
    private static readonly bool isUnloadable = !typeof(T).IsAssignableTo(typeof(Component)) && typeof(T) != typeof(Template);

    private readonly Dictionary<string, T> assets = [];

    /// <summary>
    /// Entries are keyed by the path without this base, so after a change, paths already cached
    /// still give the earlier asset.
    /// </summary>
    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string? path) => path is not null && assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }

        if (assets.TryGetValue(path, out var asset)) return asset;
        // The trim avoids a double slash: base "ui/" and path "icon" give "ui/icon".
        var fullPath = string.IsNullOrEmpty(PathBase) ? path : $"{PathBase.TrimEnd('/')}/{path}";
        asset = Resources.Load<T>(fullPath);
        if (asset is null) Log.Error($"Get : {fullPath}는 존재하지 않는 Asset 입니다.");
        else assets[path] = asset;
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null) Log.Error("Caching : paths가 null 입니다.");
        foreach (var path in paths ?? []) Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }

        if (!assets.Remove(path, out var asset)) return false;
        if (isUnloadable) Resources.Unload(asset);
        return true;
    }

    public void Clear()
    {
        // Walks a copy of the keys, because Remove changes the dictionary meanwhile.
        foreach (var path in assets.Keys.ToList()) Remove(path);
        Resources.UnloadUnused();
    }
}
