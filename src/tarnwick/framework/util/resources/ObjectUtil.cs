/*
 * Builds copies of templates, places them and attaches them to a parent or to the scenes. The
 * generic and loading overloads find a template and end in the Instantiate that returns a
 * SceneObject, which does the work. Failures to build or to find a component are logged and come
 * back as null, so callers need to check the result but not catch build exceptions. The other
 * methods destroy an object or change the layer of a whole tree.
 */
namespace Tarnwick.Util;

/// <summary>
/// Makes live copies of templates with a given local placement. What is left out is none: origin, scale one, unturned.
/// </summary>
public static class ObjectUtil
{
    private const string Tag = "[ObjectUtil.Instantiate]";

    /// <summary>
    /// Scale and rotation are nullable because their defaults would not do: a default Vector3 is a
    /// scale of zero, and a default Quaternion is not the identity.
    /// </summary>
    public static SceneObject? Instantiate(
        Template? template, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
    {
        if (template is null) return Fail<SceneObject>("프리팹을 찾을 수 없습니다.");
        if (TryBuild(template) is not { } copy) return Fail<SceneObject>("오브젝트 생성에 실패했습니다.");
        (copy.LocalPosition, copy.LocalScale, copy.LocalRotation) = (pos, scale ?? Vector3.One, rot ?? Quaternion.Identity);
        // Without a parent the copy goes to the scenes directly.
        return parent?.AddChild(copy) ?? Scenes.Add(copy);
    }

    /// <summary>A copy without the component is reported, and stays in the scene.</summary>
    public static T? Instantiate<T>(
        Template? template, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where T : Component
    {
        // The inner call has already logged the cause; this adds the type that was asked for.
        if (Instantiate(template, parent, pos, scale, rot) is not { } copy)
            return Fail<T>($"오브젝트 생성에 실패했습니다. type: {typeof(T).Name}");
        return copy.Get<T>() ?? Fail<T>($"해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).Name}");
    }

    /// <param name="template">A component on the root of a template's <see cref="Template.Prototype"/>, or of any copy.</param>
    public static T? Instantiate<T>(
        T? template, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where T : Component =>
        Instantiate<T>(template.Exists() ? template.Owner.Template : null, parent, pos, scale, rot);

    /// <summary>
    /// A path that gives no template returns null here without a log entry of its own.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        string path, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where T : Component =>
        Resources.Load<Template>(path) is { } template ? Instantiate<T>(template, parent, pos, scale, rot) : null;

    /// <param name="key">An id for the <see cref="TemplateLoader"/>.</param>
    public static T? LoadAndInstantiate<T>(
        int key, SceneObject? parent, Vector3 pos = default, Vector3? scale = null, Quaternion? rot = null)
        where T : Component =>
        TemplateLoader.Instance.GetTemplate<T>(key) is { } template ? Instantiate(template, parent, pos, scale, rot) : null;

    /// <summary>
    /// Destroys the whole object that carries the component, not the component alone, and does
    /// nothing for null.
    /// </summary>
    public static void SafeDestroy<T>(T? t) where T : Component
    {
        if (t.Exists() && t.Owner.Exists()) t.Owner.Destroy();
    }

    /// <summary>
    /// Sets the object first and then its descendants, at any depth.
    /// </summary>
    public static void ChangeLayerWithAllChilds(SceneObject? go, int layer)
    {
        if (!go.Exists()) return;
        go.Layer = layer;
        foreach (var child in go.Children) ChangeLayerWithAllChilds(child, layer);
    }

    /// <summary>
    /// Turns an exception into null, so that Instantiate has a single failure case to handle.
    /// </summary>
    private static SceneObject? TryBuild(Template template)
    {
        try
        {
            return template.Build();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>
    /// T only gives the null its type, which lets a caller log and return in one expression.
    /// </summary>
    private static T? Fail<T>(string reason) where T : class
    {
        Log.Error($"{Tag} {reason}");
        return null;
    }
}
