namespace Deckhand.Content;

/// <summary>
/// Gives each guest who comes aboard the look whose nearest wearer is farthest off, so that no twins sit side by side.
/// </summary>
internal sealed class Casting(Ai_Controller guest, IReadOnlyList<Look> looks, Swimwear outfit) : Component
{
    private static readonly List<Casting> Aboard = [];

    private int _role;

    static Casting() => Statics.OnReset(Aboard.Clear);

    /// <summary>Where the guest will spend the visit, as far as is known.</summary>
    private Vector3 Place => (guest.shipArea == Area.Rooms ? Owner : guest.current_Seat_Obj ?? Owner).Position;

    protected override void OnEnable()
    {
        Span<float> nearest = stackalloc float[looks.Count];
        nearest.Fill(float.MaxValue);
        foreach (var other in Aboard)
        {
            nearest[other._role] = MathF.Min(nearest[other._role], Vector3.Distance(other.Place, Place));
        }

        for (var role = 0; role < nearest.Length; role++)
        {
            if (nearest[role] > nearest[_role]) _role = role;
        }

        outfit.Become(looks[_role]);
        Aboard.Add(this);
    }

    protected override void OnDisable() => Aboard.Remove(this);
}
