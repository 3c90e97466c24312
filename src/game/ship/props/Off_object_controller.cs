namespace Deckhand.Game;

/// <summary>Hides some objects when it starts.</summary>
public sealed class Off_object_controller : Component
{
    public required List<SceneObject> cube { get; init; }

    protected override void Start() => cube.SetActive(false);
}
