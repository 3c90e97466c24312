namespace Deckhand.Game;

/// <summary>A cabin's trigger, inside which the camera looks down more steeply.</summary>
public sealed class InRoomCameraTilt : Component
{
    private Camera_Follow cam => field ??= Scenes.Require<Camera_Follow>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) cam.is_in_room = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) cam.is_in_room = false;
    }
}
