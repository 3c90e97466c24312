namespace Deckhand.Game;

/// <summary>
/// A place where carriers trade items with their stacks; its trigger is on the same object. It serves the player and one
/// helper side by side, each with one transfer that lasts at most until he leaves.
/// </summary>
public abstract class Station : Component
{
    private Routine? lastRoutinePLayer;
    private Routine? lastRoutineHelper;

    /// <summary>The player is being served, or has had all that he gets in this visit.</summary>
    public bool is_PlayerColliding { get; private set; }

    public bool is_HelperColliding { get; private set; }

    /// <summary>The pause after each item.</summary>
    protected static Wait Cycle => Wait.Seconds(0.3f);

    protected Audio_Manager audio_manager => field ??= Scenes.Require<Audio_Manager>();
    protected bool IsAttended => is_PlayerColliding || is_HelperColliding;

    /// <summary>Whether a transfer may start now, for anybody.</summary>
    protected virtual bool IsOpen => true;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsCarrier) return;
        var isPlayer = other.Tag == Tags.Player;
        if ((isPlayer ? is_PlayerColliding : is_HelperColliding) || !IsOpen || other.Tray is not { } tray) return;
        if (!(isPlayer ? AdmitsPlayer(other, tray) : other.IsStanding)) return;
        MarkServed(isPlayer);
        (isPlayer ? ref lastRoutinePLayer : ref lastRoutineHelper) = StartRoutine(Transfer(tray, isPlayer));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsCarrier) EndVisit(other.Tag == Tags.Player);
    }

    // A station that is hidden under a carrier hears of no exit.
    protected override void OnDisable()
    {
        EndVisit(isPlayer: true);
        EndVisit(isPlayer: false);
    }

    /// <summary>Asked at each physics step until it says yes.</summary>
    protected virtual bool AdmitsPlayer(Collider player, Tray_Controller tray) => player.IsStanding;

    protected abstract IEnumerator<Wait> Transfer(Tray_Controller tray, bool isPlayer);

    protected void MarkServed(bool isPlayer)
    {
        if (isPlayer) is_PlayerColliding = true;
        else is_HelperColliding = true;
    }

    protected virtual void EndVisit(bool isPlayer)
    {
        (isPlayer ? lastRoutinePLayer : lastRoutineHelper)?.Stop();
        if (isPlayer) is_PlayerColliding = false;
        else is_HelperColliding = false;
    }
}
