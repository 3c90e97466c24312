namespace Deckhand.Engine;

/// <summary>A scene is a name and a function that fills its root object.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public int BuildIndex => buildIndex;
    public bool IsDone { get; internal set; }
}

/// <summary>The open scene, the objects that outlive it, and finding things in them.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<SceneLoad> Loads = [];

    public static string ActiveName { get; private set; } = "";
    public static int ActiveIndex { get; private set; }
    public static int Count => Application.Options.Scenes.Count;

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Replaces the open scene at the end of this frame.</summary>
    public static SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)Count, nameof(buildIndex));
        var load = new SceneLoad(buildIndex);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// Brings a finished tree into the world: its components load and enable now, and start before their first update.
    /// </summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterWorld();
        return root;
    }

    /// <summary>The oldest component of a class on an active object, or on any object if asked.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var component in Registry.Of(typeof(T)))
        {
            if (Counts(component, includeInactive)) return (T)component;
        }

        return null;
    }

    /// <summary>The scene's one component of a class, active or not. Its absence is a fault in the content.</summary>
    public static T Require<T>() where T : Component =>
        Find<T>() ?? Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{ActiveName} has no {typeof(T).Name}.");

    /// <summary>Makes a new list: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Registry.Of(typeof(T)).Where(component => Counts(component, includeInactive)).Cast<T>()];

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void RemoveLater(Component doomed) => DoomedComponents.Enqueue(doomed);

    internal static void SweepDestroyed()
    {
        while (DoomedComponents.TryDequeue(out var component)) component.Owner.RemoveNow(component);
        while (Doomed.TryDequeue(out var doomed)) doomed.DestroyNow();
        Registry.DropDestroyed();
    }

    internal static void FinishLoading()
    {
        if (!Loads.TryDequeue(out var load)) return;
        Close(root => !root.OutlivesScene);
        Open(load.BuildIndex);
        load.IsDone = true;

        // While the screen is still covered: the old scene goes, and the new one ages out of the collections made during play.
        GC.Collect(1);
        GC.Collect();
    }

    internal static void Open(int buildIndex)
    {
        var definition = Count == 0 ? new SceneDefinition("Empty", _ => { }) : Application.Options.Scenes[buildIndex];
        (ActiveName, ActiveIndex) = (definition.Name, buildIndex);
        var root = new SceneObject(definition.Name);
        definition.Build(root);
        Add(root);
    }

    internal static void CloseAll()
    {
        Loads.Clear();
        while (RootList.Count > 0) Close(_ => true);
    }

    private static void Close(Predicate<SceneObject> goes)
    {
        foreach (var root in RootList.FindAll(goes)) root.DestroyNow();
        SweepDestroyed();
    }

    private static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.ActiveInHierarchy);
}
