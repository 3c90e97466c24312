/*
 * Moves components between states and calls their hooks, with faults logged by Call. Sync is the
 * hub: it loads if needed, compares what should run with IsRunning and acts on a difference. Until
 * a component has started, enabling it queues it for RunStarts, which enters it in the phase lists
 * that Run works through; after that, Sync lists it directly.
 */
using System.Reflection;

namespace Deckhand.Engine;

/// <summary>Takes components through their lives, and keeps the lists of those that are called every frame.</summary>
internal static class Lifecycle
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    /// <summary>
    /// Reads Phases, so it must stay below it: static initialisers run from top to bottom.
    /// </summary>
    private static readonly PhaseList[] Lists = [.. Phases.Select(phase => new PhaseList(phase))];
    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];
    private static readonly Queue<Component> AwaitingStart = [];

    static Lifecycle() => Statics.OnReset(AwaitingStart.Clear);

    public static void Run(Phase phase) => Lists[(int)phase].Run();

    public static void Load(Component component)
    {
        if (component.IsLoaded || component.IsDestroyed || !component.Owner.ActiveInHierarchy) return;
        // Set before the call, so that a Sync from within OnLoad does not load twice.
        component.IsLoaded = true;
        Call(component, static c => c.OnLoad());
    }

    /// <summary>Enables or disables the component to match its own switch and its object.</summary>
    public static void Sync(Component component)
    {
        Load(component);
        var shouldRun = component.Enabled && !component.IsDestroyed && component.Owner.ActiveInHierarchy;
        if (shouldRun == component.IsRunning) return;
        component.IsRunning = shouldRun;
        if (shouldRun)
        {
            if (component.IsStarted) Enlist(component);
            else AwaitingStart.Enqueue(component);
            Call(component, static c => c.OnEnable());
        }
        else
        {
            Delist(component);
            Call(component, static c => c.OnDisable());
        }
    }

    public static void RunStarts()
    {
        while (AwaitingStart.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; the second entry is
            // dropped here.
            if (component.IsStarted || !component.IsRunning) continue;
            component.IsStarted = true;
            // Listed before Start, so that a Start which disables its own component also delists
            // it.
            Enlist(component);
            Call(component, static c => c.Start());
        }
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDestroyed = true;
        // With IsDestroyed set, Sync can only disable, which puts OnDisable before OnDestroy.
        Sync(component);
        if (component.IsLoaded) Call(component, static c => c.OnDestroy());
        Registry.Forget(component);
    }

    /// <summary>For rare news that every loaded component on an active object should hear.</summary>
    public static void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsLoaded && !component.IsDestroyed) Call(component, message);
        }
    }

    /// <summary>One component's fault must not take the frame down with it.</summary>
    public static void Call<T>(T receiver, Action<T> message)
    {
        try
        {
            message(receiver);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Delist(Component component)
    {
        foreach (var list in Lists) list.Remove(component);
    }

    /// <summary>
    /// Not to be called for a component already listed: PhaseList.Add would append it a second
    /// time.
    /// </summary>
    public static void Enlist(Component component)
    {
        if (component.IsResting) return;
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var phases)) PhasesByType[type] = phases = OverriddenPhases(type);
        foreach (var phase in phases) Lists[(int)phase].Add(component);
    }

    /// <summary>
    /// A type that overrides just Update yields [Update]; methods still declared by Component are
    /// left out, which spares empty calls. Phase names must match the method names.
    /// </summary>
    private static Phase[] OverriddenPhases(Type type) =>
        [.. Phases.Where(phase =>
            type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method &&
            method.DeclaringType != typeof(Component))];
}
