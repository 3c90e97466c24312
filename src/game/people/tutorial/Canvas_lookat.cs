namespace Deckhand.Game;

/// <summary>Keeps a panel in the world turned the way the camera looks.</summary>
public sealed class Canvas_lookat : Component
{
    public Camera? mainCamera { get; private set; }

    // Late, so that the panel does not swing with a parent that has turned in this frame.
    protected override void LateUpdate()
    {
        mainCamera = Camera.Main;
        if (mainCamera is not null) Owner.Rotation = mainCamera.Owner.Rotation;
    }
}
