namespace Deckhand.Game;

/// <summary>A label that hovers over an object and faces the way the camera does.</summary>
public abstract class FloatingLabel : Component
{
    public required SceneObject Target_obj { get; init; }
    public required float yOffest { get; init; }

    /// <summary>Gives way to this label: hidden while it is shown.</summary>
    public SceneObject? maxChild { get; init; }

    protected override void OnEnable()
    {
        maxChild?.SetActive(false);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        Owner.Position = Target_obj.Position + Vector3.UnitY * yOffest;
        if (Camera.Main is { } mainCamera) Owner.Rotation = mainCamera.Owner.Rotation;
    }

    protected override void OnDisable() => maxChild?.SetActive(true);
}

/// <summary>The warning that a pad asks for more than the player has.</summary>
public sealed class InsufficientCash : FloatingLabel;

/// <summary>The notice that the player's stack is full.</summary>
public sealed class Max_Text_script : FloatingLabel;
