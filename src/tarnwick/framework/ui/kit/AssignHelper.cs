/*
 * Keeps one static reference to the screen being wired up: mounting replaces it, unmounting clears
 * it, and a reset drops it.
 */
namespace Tarnwick.UIv2;

/// <summary>Holds the one screen that is being wired up.</summary>
public static class AssignHelper
{
    static AssignHelper() => OnReset(() => Mounted = null);

    public static IAssignable? Mounted { get; private set; }

    public static bool MountUI(IAssignable? script)
    {
        if (script is null or Component { IsDestroyed: true })
        {
            Log.Error("[Tarnwick.UIv2.AssignHelper.MountUI] UI 또는 UI 의 오브젝트가 없습니다.");
            return false;
        }

        Mounted = script;
        return true;
    }

    public static void UnmountUI(IAssignable? script)
    {
        // A screen that has since been replaced must not clear the mount of its successor.
        if (Mounted == script) Mounted = null;
    }
}
