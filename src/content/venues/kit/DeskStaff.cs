namespace Deckhand.Content;

/// <summary>
/// The two places behind a desk whose queue stands aft of it: the captain's, and that of a clerk who is hidden at first.
/// </summary>
public sealed record DeskStaff(Site CaptainsPlace, Crew Clerk)
{
    /// <summary>From the middle of the desk to those who stand at it, on either side.</summary>
    public const float ArmsLength = 1.25f;

    /// <summary>The places lie either side of the front guest's bubble, which would hide whoever stood behind it.</summary>
    public const float PlaceX = 1.15f;

    /// <param name="captainsSide">1 for the railing's side of the desk, -1 for the promenade's.</param>
    public static DeskStaff Build(Site desk, Sprite icon, string clerkName, Look look, float captainsSide)
    {
        var x = captainsSide * PlaceX;
        var place = desk.Child("Captain's place", x, ArmsLength + 0.35f);
        Signs.Mat(place, icon, 1.6f);

        var clerk = Crew.Build(desk, clerkName, look, -x, ArmsLength + 1.2f);
        var post = desk.Child("Clerk's place", -x, ArmsLength, yaw: 180);
        clerk.Object.Add(new TicketCollector { Agent = clerk.Agent, Anim = clerk.Anim, receptionPoint = post });
        return new(place, clerk);
    }
}
