namespace Deckhand.Game;

/// <summary>
/// An item, and every flight it makes; it sits on the root of the item's template. An item keeps its own local scale
/// under any parent, so it grows in with a station and is whole when it leaves: slots have a world scale of 1 at rest.
/// </summary>
public sealed class Move_PickableObj : Component
{
    private const float ArrivesWithin = 0.1f;
    private const float CurveArrivesWithin = 0.2f;
    private const float ScalingPerSpeed = 3;

    private SceneObject? targetPar;
    private SceneObject? targetPos;
    private SceneObject? objectToBeSetActive;
    private IReadOnlyList<SceneObject> objectsToBeSetActive = [];
    private bool toBeDestroyed;
    private bool changeScale;
    private Vector3 startPos;
    private float time;
    private float MoveTime;

    public required Pickable_Objects objectType { get; set; }

    /// <summary>Units a second. The multiplier of every move stays in it.</summary>
    public required float Speed { get; set; }

    /// <summary>What a move that changes the scale changes it to.</summary>
    public Vector3 newScale { get; init; } = Vector3.One;

    public float curveHeight { get; init; } = 3;

    public bool isMoving { get; private set; }
    public bool isMovingInCurve { get; private set; }

    protected override void Update()
    {
        if (isMoving) FlyStraight();
        else if (isMovingInCurve) FlyInCurve();
        if (!changeScale) return;
        Owner.LocalScale = Vector3.MoveTowards(Owner.LocalScale, newScale, Speed * ScalingPerSpeed * Time.Delta);
        changeScale = Vector3.Distance(Owner.LocalScale, newScale) >= ArrivesWithin;
    }

    /// <summary>Flies to <paramref name="pos"/> as a child of <paramref name="par"/>, into which it snaps on arrival.</summary>
    public void moveObject(
        SceneObject? par, SceneObject pos, bool Destroy = false, bool scaleChange = false, SceneObject? objToSetActive = null,
        float speedMultiplier = 1)
    {
        (targetPar, targetPos, toBeDestroyed, changeScale) = (par, pos, Destroy, scaleChange);
        (objectToBeSetActive, objectsToBeSetActive) = (objToSetActive, []);
        (isMoving, isMovingInCurve) = (true, false);
        Speed *= speedMultiplier;
        SetParent(par);
    }

    public void moveObjects(
        SceneObject? par, SceneObject pos, bool Destroy, bool scaleChange, IReadOnlyList<SceneObject> objsToSetActive,
        float speedMultiplier)
    {
        moveObject(par, pos, Destroy, scaleChange, null, speedMultiplier);
        objectsToBeSetActive = objsToSetActive;
    }

    /// <summary>The arc takes a second; a shorter <paramref name="moveTime"/> cuts it off.</summary>
    public void moveInCurve(SceneObject? par, SceneObject pos, bool Destroy, bool scaleChange, SceneObject? objToSetActive,
        float moveTime)
    {
        moveObject(par, pos, Destroy, scaleChange, objToSetActive);
        (isMoving, isMovingInCurve) = (false, true);
        (startPos, time, MoveTime) = (Owner.Position, 0, moveTime);
    }

    /// <summary>For a routine to wait on.</summary>
    public IEnumerator<Wait> Landing()
    {
        while (isMoving && !IsDestroyed) yield return Wait.Frame;
    }

    /// <summary>Changes parent where it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        var scale = Owner.LocalScale;
        Owner.SetParent(parent);
        Owner.LocalScale = scale;
    }

    private void FlyStraight()
    {
        Owner.Position = Vector3.MoveTowards(Owner.Position, targetPos!.Position, Speed * Time.Delta);
        if (Vector3.Distance(Owner.Position, targetPos.Position) < ArrivesWithin) Arrive();
    }

    private void FlyInCurve()
    {
        time += Time.Delta;
        Owner.Rotation = Quaternion.Identity;
        Owner.Position = MathParabola.Parabola(startPos, targetPos!.Position, curveHeight, time);
        if (time < MoveTime && Vector3.Distance(Owner.Position, targetPos.Position) >= CurveArrivesWithin) return;
        Owner.Position = targetPos.Position;
        Arrive();
    }

    private void Arrive()
    {
        (isMoving, isMovingInCurve) = (false, false);
        if (targetPar is not null) (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        objectToBeSetActive?.SetActive(true);
        objectsToBeSetActive.SetActive(true);
        if (toBeDestroyed) Owner.Destroy();
    }
}
