using System.Diagnostics.CodeAnalysis;

namespace Deckhand.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its life: load (once, when first active), enable,
/// start (once, before its first update), updates, disable, destroy.
/// </summary>
public abstract class Component
{
    internal bool IsLoaded;
    internal bool IsStarted;
    internal PhaseSlots Slots;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Lifecycle.Sync(this);
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, and on an active object.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>While set, it is spared its per-frame calls but still hears of contacts. For things that lie about by the hundred.</summary>
    protected internal bool IsResting
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Lifecycle.Delist(this);
            else if (IsRunning && IsStarted) Lifecycle.Enlist(this);
        }
    }

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls <paramref name="method"/> after a delay in game time, even if the object is inactive by then.</summary>
    public void Invoke(Action method, float delay) => Scheduler.Delay(this, method, delay);

    /// <summary>Forgets the delayed calls of one method, or all of this component's.</summary>
    public void CancelInvoke(Action? method = null) => Scheduler.CancelDelayed(this, method);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scenes.RemoveLater(this);

    protected internal virtual void OnLoad() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Contacts of any collider on this object; <paramref name="other"/> is the one it touches.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>The engine's own turn (animators, particles, sounds), after routines and before late updates.</summary>
    internal virtual void Simulate() { }
}

public static class Liveness
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Component?)"/>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
