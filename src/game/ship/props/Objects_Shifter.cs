namespace Deckhand.Game;

/// <summary>
/// Rearranges a cabin when an upgrade activates it, and switches itself off again. It lies below the
/// <see cref="RoomParent"/>.
/// </summary>
public sealed class Objects_Shifter : Component
{
    private const float Delay = 0.1f;
    private const float DelayAfterLoading = 2;

    public required List<SceneObject> objectsToShift { get; init; }

    /// <summary>The new place of the object at the same index.</summary>
    public required List<SceneObject> shiftPositions { get; init; }

    protected override void OnEnable() => StartRoutine(Shift());

    private IEnumerator<Wait> Shift()
    {
        yield return Wait.Seconds(Delay);
        yield return Owner.RequireInParent<RoomParent>().firstTimeLaunch ? Wait.Seconds(DelayAfterLoading) : Wait.Frame;
        foreach (var (shifted, place) in objectsToShift.Zip(shiftPositions))
        {
            (shifted.Position, shifted.Rotation) = (place.Position, place.Rotation);
        }

        Owner.SetActive(false);
    }
}
