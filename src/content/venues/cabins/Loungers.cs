namespace Deckhand.Content;

/// <summary>
/// A couple on a lobby sofa, who keep a new ship from looking deserted. They leave when the last cabin opens: the captain is
/// far forward then, and the lobby has a crowd of its own to draw.
/// </summary>
internal sealed class Loungers(RoomsArea cabins) : Component
{
    private const float Apart = 1.05f, Forward = 0.3f;

    /// <param name="sofa">The middle of a sofa for three that faces the camera.</param>
    public static void Build(Site sofa, RoomsArea cabins)
    {
        var looks = sofa.Ship.Design.Guests;
        foreach (var side in new[] { -1, 1 })
        {
            var figure = Figure.Passenger(looks[^(sofa.Side > 0 ? 2 + side : 3 + side)]);
            figure.Animator.SetInt("Area_Num", (int)Area.CinemaArea);
            figure.Animator.SetInt("Anim_State", (int)Animation_State.Siting_Restaurant_Idle);
            sofa.Child("Seat", side * Apart, -Forward, yaw: 180 + 20 * side, y: 0.05f).Object.AddChild(figure.Root);
        }

        sofa.Add(new Loungers(cabins));
    }

    protected override void LateUpdate() => Owner.SetActive(cabins.room_states[^1] == room_state.Locked);
}
