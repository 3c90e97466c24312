/*
 * Files each added component under its own class and its bases short of Component, so that Of
 * answers for a type with one lookup; Forget merely marks lists, and DropDestroyed sweeps them
 * later.
 */
namespace Deckhand.Engine;

/// <summary>Every component in the world, listed under its class and each base class, oldest first.</summary>
internal static class Registry
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly HashSet<List<Component>> Stale = [];

    public static List<Component> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var list)) ByType[type] = list = [];
        return list;
    }

    public static void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) Of(type).Add(component);
    }

    public static void Forget(Component component)
    {
        // Entries stay until the sweep, so a destruction does not disturb a loop over a list from
        // Of.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) Stale.Add(Of(type));
    }

    public static void DropDestroyed()
    {
        foreach (var list in Stale) list.RemoveAll(static component => component.IsDestroyed);
        Stale.Clear();
    }
}
