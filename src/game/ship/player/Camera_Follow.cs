namespace Deckhand.Game;

/// <summary>
/// Trails the player from above, and runs the pans that show him something. A pan is a routine, to be started on this
/// component. Pans may overlap: the newest steers, each makes its own reveal, and the last to end brings the camera home.
/// </summary>
public sealed class Camera_Follow : Component
{
    private const float InRoomHaste = 5;
    private const float HomeWithin = 0.05f;
    private const float SecondGlideTime = 1;

    private int _pansAway;

    /// <summary>The object that carries the <see cref="PlayerController"/>.</summary>
    public required SceneObject target { get; init; }

    /// <summary>The share of the way that the camera catches up in a second.</summary>
    public float smoothSpeed { get; init; } = 0.25f;

    public required Vector3 Lower_offset { get; init; }

    /// <summary>The offsets inside a cabin, by the side of the ship.</summary>
    public required Vector3 Higher_Offset_Left { get; init; }

    public required Vector3 Higher_Offset_Right { get; init; }

    public bool is_moving { get; set; } = true;
    public bool is_in_room { get; set; }
    public Vector3 offset { get; private set; }

    /// <summary>False while a pan runs.</summary>
    public bool Follow_Player { get; private set; } = true;

    public SceneObject? target_Tutorial_Pos { get; private set; }
    public float offsetMultiplier { get; private set; } = 1;
    public float tutorialSpeedMultiplier { get; private set; } = 1;

    /// <summary>Units a second. A pan that sets it leaves it so for those that do not.</summary>
    public float tutorialSpeed { get; private set; } = 20;

    private PlayerController Player => field ??= target.Get<PlayerController>()!;

    protected override void OnLoad() => offset = Lower_offset;

    protected override void LateUpdate()
    {
        if (!is_moving) return;
        if (Follow_Player) Follow();
        else Glide();
    }

    // Deactivation stops the pans where they are; the camera must still find its way home afterwards.
    protected override void OnDisable()
    {
        while (!Owner.ActiveInHierarchy && _pansAway > 0) HeadHome();
    }

    public IEnumerator<Wait> show_tutorial(SceneObject target_position, float time)
    {
        Leave(target_position);
        yield return Wait.Seconds(time);
        yield return Return();
    }

    public IEnumerator<Wait> show_tutorial(SceneObject target_position, float time, float offsetMultiplier, float camSpeedMultiplier)
    {
        (this.offsetMultiplier, tutorialSpeedMultiplier) = (offsetMultiplier, camSpeedMultiplier);
        yield return Wait.For(show_tutorial(target_position, time));
    }

    /// <summary>Switches the objects half-way through.</summary>
    public IEnumerator<Wait> show_tutorial(
        SceneObject target_position, float time, SceneObject? objectToEnable, SceneObject? objectToEnable1,
        SceneObject? objectTodisable, float speed)
    {
        tutorialSpeed = speed;
        Leave(target_position);
        yield return Wait.Seconds(time / 2);
        Reveal(objectToEnable);
        objectTodisable?.SetActive(false);
        objectToEnable1?.SetActive(true);
        yield return Wait.Seconds(time / 2);
        yield return Return();
    }

    /// <summary>Visits two places for a third of the time each, and reveals the object at the second.</summary>
    public IEnumerator<Wait> show_tutorial_2(
        SceneObject target_position, SceneObject target_position_2, float time, SceneObject? objectToEnable, float speed)
    {
        tutorialSpeed = speed;
        Leave(target_position);
        yield return Wait.Seconds(time / 3);
        target_Tutorial_Pos = target_position_2;
        yield return Wait.Seconds(SecondGlideTime);
        Reveal(objectToEnable);
        yield return Wait.Seconds(time / 3 - SecondGlideTime);
        yield return Return();
    }

    private static void Reveal(SceneObject? revealed)
    {
        revealed?.SetActive(true);
        if (revealed?.Get<UnlockPad>() is { } pad and (Unlock_Area or Unlock_Pool or Unlock_Restaurant)) pad.unlock_particle.Play();
    }

    private void Leave(SceneObject sight)
    {
        _pansAway++;
        Player.Freeze(this);
        (Follow_Player, target_Tutorial_Pos) = (false, sight);
    }

    // A pan is not over, for whoever waits on it, until the player has the camera back.
    private Wait Return()
    {
        HeadHome();
        return Wait.Until(() => Follow_Player);
    }

    private void HeadHome()
    {
        if (--_pansAway == 0) (target_Tutorial_Pos, offsetMultiplier) = (target, 1);
    }

    private void Follow()
    {
        var rate = smoothSpeed * Time.Delta;
        offset = is_in_room
            ? Vector3.Lerp(offset, target.Position.X < 0 ? Higher_Offset_Left : Higher_Offset_Right,
                Maths.Clamp01(rate * InRoomHaste))
            : Vector3.Lerp(offset, Lower_offset, Maths.Clamp01(rate));
        Owner.Position = Vector3.Lerp(Owner.Position, target.Position + offset * offsetMultiplier, Maths.Clamp01(rate));
        Owner.LookAt(target.Position);
    }

    private void Glide()
    {
        var goal = target_Tutorial_Pos!.Position + offset * offsetMultiplier;
        Owner.Position = Vector3.MoveTowards(Owner.Position, goal, Time.Delta * tutorialSpeed * tutorialSpeedMultiplier);
        if (_pansAway > 0 || Vector3.Distance(Owner.Position, goal) >= HomeWithin) return;
        (Follow_Player, tutorialSpeedMultiplier) = (true, 1);
        Player.Release(this);
    }
}
