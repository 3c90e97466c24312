/*
 * Turns contacts with the trigger box into hand-overs and payments. OnTriggerStay sends a player
 * or helper to BeServedBy, which finds the first shown bubble and calls the receiving method for
 * the venue; at a cash pile it settles what Owe has recorded. PayNow skips that record and pays at
 * once. A carrier has to stay until the ring is full, since leaving empties it. The box is resized
 * for some requests, and RestoreTrigger puts it back.
 */
namespace Deckhand.Game;

// What happens through the passenger's trigger: being served by a carrier, and paying at a pile.
public sealed partial class Ai_Controller
{
    // In the passenger's own units. The desk's box reaches across the counter, the table's all round the chair.
    public static readonly Vector3 receptionColliderSize = new(0.1833308f, 0.1243241f, 0.1158102f);
    /// <summary>
    /// At the passenger's scale of 20, a center 0.098 along Z lies about 1.96 units out in the
    /// world.
    /// </summary>
    public static readonly Vector3 receptionColliderCenter = new(-0.004059655f, 0.06171998f, 0.09801376f);
    public static readonly Vector3 restaurantTableColliderSize = new(0.183542f, 0.09075262f, 0.1834834f);
    public static readonly Vector3 restaurantTableColliderCenter = new(0, 0.07752105f, 0.06371479f);
    public static readonly Vector3 jacuzziBedColliderSize = new(0.06734138f, 0.125833f, 0.1737155f);
    public static readonly Vector3 jacuzziBedColliderCenter = new(0.00356966f, 0.05998313f, -0.05357318f);

    // A night can still be owed long after its cabin was given up.
    private int _dueCabinLevel;

    /// <summary>
    /// Taken from the box in OnLoad, before any resizing, so that RestoreTrigger has a size to
    /// return to.
    /// </summary>
    public Vector3 initialBoxColliderSize { get; private set; }
    public Vector3 initialBoxColliderCenter { get; private set; }

    /// <summary>The ring of the bubble that a carrier last found shown.</summary>
    public Image? fillerImage { get; private set; }

    public bool isplayer_Colliding { get; private set; }
    public bool is_Helper_Colliding { get; private set; }

    /// <summary>A payment is due at the next pile it touches.</summary>
    public bool lastStateReached { get; private set; }

    public Ai_Pay_Task ai_Pay_Task { get; private set; }
    public Area lastShipArea { get; private set; }

    private int CabinLevel => roomParent?.level ?? 1;

    protected override void OnTriggerEnter(Collider other) => NoteCarrier(other, isInside: true);

    protected override void OnTriggerStay(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.PoolCollider: isInPool = true; break;
            case Tags.Player or Tags.Helper: BeServedBy(other); break;
            case Tags.CashPile when lastStateReached && ai_Pay_Task != Ai_Pay_Task.Default:
                // This method repeats while the pile is touched, so the flag falls before the
                // collection and a debt is paid once.
                lastStateReached = false;
                other.Owner.Get<CashPile>()!.collectCashFromAi(this, lastShipArea, ai_Pay_Task, _dueCabinLevel);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.PoolCollider) isInPool = false;
        else if (other.IsCarrier) fillerImage?.FillAmount = 0;
        NoteCarrier(other, isInside: false);
    }

    private void NoteCarrier(Collider other, bool isInside)
    {
        if (other.Tag == Tags.Helper) is_Helper_Colliding = isInside;
        else if (other.Tag == Tags.Player) isplayer_Colliding = isInside;
    }

    private void ResizeTrigger(Vector3 size, Vector3 center) => (boxCollider.Size, boxCollider.Center) = (size, center);

    private void RestoreTrigger() => ResizeTrigger(initialBoxColliderSize, initialBoxColliderCenter);

    /// <summary>
    /// Records the venue and the cabin level as they are now, since both may change before a pile
    /// is touched. There is room for one debt, so a second call replaces the first.
    /// </summary>
    private void Owe(Ai_Pay_Task reason) =>
        (ai_Pay_Task, lastShipArea, _dueCabinLevel, lastStateReached) = (reason, shipArea, CabinLevel, true);

    private void PayNow(CashPile pile, Area venue, Ai_Pay_Task reason) => pile.collectCashFromAi(this, venue, reason, CabinLevel);

    private void BeServedBy(Collider carrier)
    {
        if (FirstShownBubble() is not { } bubble) return;
        fillerImage = bubble.Ring;
        switch (shipArea)
        {
            case Area.Rooms when Current_State == 1:
                // The ring stands still until HasCabin returns true, however long the carrier
                // stays.
                if (HasCabin()) ReceiveAtDesk(carrier, bubble, roomsArea, Ai_Pay_Task.KeyProvided);
                break;
            case Area.Rooms when isSpecialObjectRequested: ReceiveSpecialObject(carrier); break;
            case Area.CinemaArea: ReceiveAtDesk(carrier, bubble, cinemaArea, Ai_Pay_Task.MovieTicket); break;
            case Area.Restaurant: ReceiveMeal(carrier); break;
            case Area.PoolRestaurant:
                if (ReceiveDish(carrier, Dish.Cocktail, poolRestaurantHelper)) RestoreTrigger();
                break;
            case Area.SeaFoodRestaurantArea: ReceiveDish(carrier, Dish.Seafood[seaFoodId], seaFoodRestaurantHelper); break;
            case Area.CinemaRestaurantArea: ReceiveDish(carrier, Dish.Snacks[cinemaFoodId], cinemaRestaurantHelper); break;
        }
    }

    private RequestBubble? FirstShownBubble()
    {
        // Goes in the order of Canvas_Images, so the lowest index wins if several are shown.
        for (var i = 0; i < Bubbles.Count; i++)
        {
            if (Bubbles[i].IsShown) return Bubbles[i];
        }

        return null;
    }

    private void ReceiveAtDesk(Collider carrier, RequestBubble bubble, QueuedArea venue, Ai_Pay_Task payment)
    {
        // Runs on each contact until Ring.Advance returns true. Hiding the bubble then makes
        // FirstShownBubble pass it over, so one request brings one payment and one step.
        if (!Ring.Advance(bubble.Ring)) return;
        bubble.Hide();
        if (carrier.Tag == Tags.Player)
        {
            audio_Manager.PlayHaptic();
            audio_Manager.Play(audio_Manager.taskAudioSource);
        }

        RestoreTrigger();
        PayNow(venue.cashPile, shipArea, payment);
        // Comes last, since it runs the next step at once, and a resize made there must not be
        // undone by RestoreTrigger.
        NextStep();
    }

    /// <summary>Takes the topmost item of a kind off a carrier's stack, if there is one.</summary>
    private bool TakeItem(Collider carrier, Pickable_Objects kind)
    {
        // Null if the carrier has no tray or the tray gives nothing of that kind; both end in
        // false.
        var item = carrier.Tray?.Take(kind);
        item?.moveObject(null, Owner, true, false, null, 1);
        return item is not null;
    }
}
