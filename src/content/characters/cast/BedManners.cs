namespace Deckhand.Content;

/// <summary>Goes on the marker of a bed or a sun bed, to say how much floor (x, z) it takes.</summary>
public sealed class Mattress(Vector2 size) : Component
{
    public Ai_Controller? Visitor { get; set; }

    public bool IsSleptIn => Visitor?.Anim.State.Name == Seated.Sleeping.Name && Covers(Visitor.Owner.Position);

    public bool Covers(Vector3 point) => new Rect(-size / 2, size).Contains(Owner.InverseTransformPoint(point).XZ);
}

/// <summary>A guest walks to the very middle of a bed. This has the figure climb onto it instead of wading through.</summary>
public sealed class BedManners(Ai_Controller guest) : Component
{
    private Mattress? _mattress;

    protected override void Update()
    {
        // The last bed is remembered, since a guest is given the next seat before he has got off this one.
        var marker = guest.shipArea == Area.Rooms ? guest.roomParent?.Bed : guest.current_Seat_Obj;
        _mattress = marker?.Get<Mattress>() ?? _mattress;
        var isOnIt = _mattress?.Covers(Owner.Position) == true;
        if (isOnIt && marker is not null) _mattress!.Visitor = guest;
        guest.Anim.SetBool("Raised", isOnIt);
    }
}
