namespace Deckhand.Game;

public static class Hierarchy
{
    /// <summary>The nearest component of a class on this object or above it. Its absence is a fault in the content.</summary>
    public static T RequireInParent<T>(this SceneObject child) where T : Component =>
        child.GetInParent<T>() ?? throw new InvalidOperationException($"{child.Path} does not lie below a {typeof(T).Name}.");
}
