/*
 * Loads template components by type and id, building each resource path from a format registered
 * for that type. AddResourcePathes has to supply the format before GetTemplate can load a type;
 * what loads is then cached by type and id. The one instance is made on first use and dropped by
 * the reset hook, taking formats and cache with it.
 */
using System.Globalization;

namespace Tarnwick.Util;

/// <summary>Templates by the type of their root component and an id, through one path format for each type.</summary>
public sealed class TemplateLoader
{
    private static TemplateLoader? _instance;

    private readonly Dictionary<Type, Dictionary<int, Component>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    static TemplateLoader() => OnReset(() => _instance = null);

    private TemplateLoader() { }

    public static TemplateLoader Instance => _instance ??= new();

    /// <param name="pathFormats">One for each type, with {0} where the id goes.</param>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        if (types is not { Length: > 0 } || types.Length != pathFormats?.Length)
        {
            Log.Error("[TemplateLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        // A type given again takes the new format, but templates cached under the old one are
        // still returned until ClearAllTemplates.
        foreach (var (type, format) in types.Zip(pathFormats)) _resourcePathSet[type] = format;
    }

    public T? GetTemplate<T>(int id) where T : Component
    {
        if (!_resourceSetSet.TryGetValue(typeof(T), out var cache)) _resourceSetSet[typeof(T)] = cache = [];
        // The cast holds because the cache under typeof(T) is filled only with what Load<T>
        // returned.
        if (cache.TryGetValue(id, out var cached)) return (T)cached;
        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error($"[TemplateLoader.GetTemplate] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}");
            return null;
        }

        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        var template = Resources.Load<T>(path);
        // A failed load is not cached, so the next call for that id tries, and logs, again.
        if (template is null) Log.Error($"[TemplateLoader.GetTemplate] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else cache[id] = template;
        return template;
    }

    public void ClearAllTemplates<T>() where T : Component => _resourceSetSet.Remove(typeof(T));
}
