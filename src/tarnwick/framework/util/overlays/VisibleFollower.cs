namespace Tarnwick.Util;

/// <summary>Shows other objects a frame after it is enabled, and hides them as soon as it is disabled.</summary>
public sealed class VisibleFollower : Component
{
    public List<SceneObject?> _followers { get; init; } = [];

    public void SetVisibleFollowers(bool visible)
    {
        foreach (var follower in _followers)
        {
            if (follower.Exists()) follower.SetActive(visible);
        }
    }

    protected override void OnEnable() => StartRoutine(Co_Show());

    protected override void OnDisable()
    {
        StopAllRoutines();
        SetVisibleFollowers(false);
    }

    private IEnumerator<Wait> Co_Show()
    {
        yield return Wait.Frame;
        SetVisibleFollowers(true);
    }
}
