namespace Deckhand.Game;

/// <summary>A growing pool of copies of one template. A copy goes back into the pool by being deactivated.</summary>
public sealed class ObjectPooler : Component
{
    public required Template objectToPool { get; init; }
    public int amountToPool { get; init; }

    public List<SceneObject> pooledObjects { get; } = [];

    protected override void OnLoad()
    {
        for (var i = 0; i < amountToPool; i++) Grow();
    }

    /// <summary>An inactive copy, for the caller to place and activate.</summary>
    public SceneObject GetPooledObject() => pooledObjects.Find(static copy => !copy.ActiveInHierarchy) ?? Grow();

    private SceneObject Grow()
    {
        var copy = Owner.AddChild(objectToPool.Build().Hidden());
        pooledObjects.Add(copy);
        return copy;
    }
}
