/*
 * Lists the acts of each kind of figure and maps animator parameters to one of them. Performer
 * builds its states from Acts and asks Choose once a frame, but only while the current act loops.
 * The first act is also where a triggered act leads when it ends, so the order of each list
 * matters.
 */
using static Deckhand.Game.Animation_State;

namespace Deckhand.Content;

/// <summary>
/// What each kind of figure can do, and which act its animator's parameters call for. The first act is the initial one.
/// </summary>
internal sealed record Repertoire(Act[] Acts, Func<Animator, bool, Act>? Choose = null)
{
    public static readonly Repertoire Carrier = new([OnFoot.Idle, OnFoot.Walking, OnFoot.Riding, Chores.Mopping], ForCarrier);
    /// <summary>
    /// Without a chooser nothing is picked from parameters; chopping starts by its trigger and
    /// returns to the board.
    /// </summary>
    public static readonly Repertoire Chef = new([Chores.AtBoard, Chores.Chopping]);
    public static readonly Repertoire Dj = new([Chores.Mixing]);
    public static readonly Repertoire Bystander = new([Chores.Attending, Chores.Dealing]);

    public static readonly Repertoire Passenger = new(
        [
            OnFoot.Idle, OnFoot.Walking, OnFoot.Waving, OnFoot.Twirling, Dances.Pointing, Dances.Twisting, Dances.Jumping,
            Seated.Waiting, Seated.Eating, Seated.Watching, Seated.Gambling, Seated.OnToilet,
            Seated.Sleeping, Seated.Sunbathing, Seated.Sipping,
            Bathing.Soaking, Bathing.Floating, Bathing.Paddling, Bathing.Swimming, Bathing.Sliding,
        ],
        ForPassenger);

    public static Area AreaOf(Animator animator) => (Area)animator.GetInt("Area_Num");

    /// <summary>The height of the bed that a raised figure stands on.</summary>
    public static float BedHeight(Animator animator) => AreaOf(animator) == Area.Pool ? Seating.SunBedTop : Seating.MattressTop;

    /// <summary>
    /// Riding outranks walking, and a carrier with boxes does not mop, as both hands are needed for
    /// the tray.
    /// </summary>
    private static Act ForCarrier(Animator animator, bool moving)
    {
        if (animator.GetBool("Riding")) return OnFoot.Riding;
        if (moving) return OnFoot.Walking;
        return animator.GetBool("Working") && !animator.GetBool("HasBoxes") ? Chores.Mopping : OnFoot.Idle;
    }

    /// <summary>
    /// The order of the arms decides. Bathing states and a guest on a chair come before the moving
    /// arm, so they keep their pose while the figure shifts; the states below it apply only to a
    /// figure at rest. Twirling is not returned here, because it has a trigger.
    /// </summary>
    private static Act ForPassenger(Animator animator, bool moving) => (Animation_State)animator.GetInt("Anim_State") switch
    {
        Slide => Bathing.Sliding,
        Swimming_In_Pool => Bathing.Swimming,
        Swimming_With_Tube => Bathing.Paddling,
        Siting_Pool_Idle => moving ? Bathing.Paddling : Bathing.Floating,
        Standing_Idle when animator.GetBool("OnChair") => Seated.Waiting,
        _ when moving => OnFoot.Walking,
        Siting_Restaurant_Idle => AreaOf(animator) == Area.CinemaArea ? Seated.Watching : Seated.Waiting,
        Siting_Restaurant_Eating => Seated.Eating,
        Siting_Sun_Bed_Idle => Seated.Sunbathing,
        Siting_Jacuzzi_Idle => Bathing.Soaking,
        Sleeping_In_Room => Seated.Sleeping,
        Pooping_In_Room => AreaOf(animator) == Area.Casino ? Seated.Gambling : Seated.OnToilet,
        Drink_Sunbed => Seated.Sipping,
        Dancing => Dances.Pointing,
        Dancing2 => Dances.Twisting,
        Dancing3 => Dances.Jumping,
        Waving => OnFoot.Waving,
        _ => OnFoot.Idle,
    };
}
