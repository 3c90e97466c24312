namespace Deckhand.Game;

/// <summary>A carrying helper with a trash can, for when the stack is full of things that nobody has asked for.</summary>
public abstract class TidyHelper : CarryingHelper
{
    /// <summary>In front of a trash can, inside its trigger.</summary>
    public required SceneObject trashPos { get; init; }

    protected sealed override IEnumerator<Wait> MakeRoom() => Go_To_Throw_Items();

    /// <summary>Delivers what is on the stack already, or else fetches it, making room first if need be.</summary>
    protected IEnumerator<Wait> Supply(Pickable_Objects item, IEnumerator<Wait> delivery, IEnumerator<Wait> fetching) =>
        Carries(item) ? delivery : IsFull ? Go_To_Throw_Items() : fetching;

    private IEnumerator<Wait> Go_To_Throw_Items() => StandAt(trashPos.Position, UnloadingTime);
}
