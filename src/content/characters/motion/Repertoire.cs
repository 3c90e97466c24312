namespace Deckhand.Content;

/// <summary>What each kind of figure can do, and which act its animator's parameters call for. The first act is the initial one.</summary>
internal sealed record Repertoire(Act[] Acts, Func<Animator, bool, Act>? Choose = null)
{
    private const int Pool = 2, Casino = 6, Cinema = 8;

    public static readonly Repertoire Carrier = new([OnFoot.Idle, OnFoot.Walking, OnFoot.Riding, Chores.Mopping], ForCarrier);
    public static readonly Repertoire Chef = new([Chores.AtBoard, Chores.Chopping]);
    public static readonly Repertoire Dj = new([Chores.Mixing]);
    public static readonly Repertoire Bystander = new([Chores.Attending]);

    public static readonly Repertoire Passenger = new(
        [
            OnFoot.Idle, OnFoot.Walking, OnFoot.Waving, Dances.Pointing, Dances.Twisting, Dances.Jumping,
            Seated.Waiting, Seated.Eating, Seated.Watching, Seated.Gambling, Seated.OnToilet,
            Seated.Sleeping, Seated.Sunbathing, Seated.Sipping,
            Bathing.Soaking, Bathing.Floating, Bathing.Paddling, Bathing.Swimming, Bathing.Sliding,
        ],
        ForPassenger);

    /// <summary>The height of the bed that a raised figure stands on.</summary>
    public static float BedHeight(Animator animator) => animator.GetInt("Area_Num") == Pool ? Seating.SunBedTop : Seating.MattressTop;

    private static Act ForCarrier(Animator animator, bool moving)
    {
        if (animator.GetBool("Riding")) return OnFoot.Riding;
        if (moving) return OnFoot.Walking;
        return animator.GetBool("Working") && !animator.GetBool("HasBoxes") ? Chores.Mopping : OnFoot.Idle;
    }

    private static Act ForPassenger(Animator animator, bool moving) => (animator.GetInt("Anim_State"), animator.GetInt("Area_Num")) switch
    {
        (14, _) => Bathing.Sliding,
        (6, _) => Bathing.Swimming,
        (7, _) => Bathing.Paddling,
        (5, _) => moving ? Bathing.Paddling : Bathing.Floating,
        _ when moving => OnFoot.Walking,
        (1, Cinema) => Seated.Watching,
        (1, _) => Seated.Waiting,
        (2, _) => Seated.Eating,
        (3, _) => Seated.Sunbathing,
        (4, _) => Bathing.Soaking,
        (8, _) => Seated.Sleeping,
        (9, Casino) => Seated.Gambling,
        (9, _) => Seated.OnToilet,
        (10, _) => Seated.Sipping,
        (11, _) => Dances.Pointing,
        (12, _) => Dances.Twisting,
        (13, _) => Dances.Jumping,
        (15, _) => OnFoot.Waving,
        _ => OnFoot.Idle,
    };
}
