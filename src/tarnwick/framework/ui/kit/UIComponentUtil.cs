/*
 * Walks down from an object one name at a time, and can then fetch a component from the object
 * where the path ends.
 */
namespace Tarnwick.UIv2;

/// <summary>Finds the parts of a screen by a path of names, such as "Panel/Close".</summary>
public static class UIComponentUtil
{
    public static SceneObject? FindChild(SceneObject? self, string path)
    {
        // Empty pieces are dropped, so "/Panel//Close" equals "Panel/Close" and an empty path
        // gives self. After a missing name, null is carried through the remaining steps.
        if (self.Exists()) return path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate<string, SceneObject?>(self, Step);
        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;

        static SceneObject? Step(SceneObject? node, string name) => node?.FindChild(name);
    }

    public static T? FindComponent<T>(Component? self, string path) where T : class => FindComponent<T>(self?.Owner, path);

    public static T? FindComponent<T>(SceneObject? self, string path) where T : class
    {
        if (self.Exists() && FindChild(self, path) is { } child) return child.Get<T>();
        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }
}
