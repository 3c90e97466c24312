/*
 * Closes a visit to any area: Finish records what is owed, then Depart gives up the seat and sends
 * the passenger on. A cabin guest may first buy a can, then tries the jacuzzi and after it the
 * pool; restaurant and pool bar guests try only the pool, and the rest head for Depart_Point. The
 * choices rest on shipArea and curren_Seat_Index, which must still describe the visit that is
 * ending.
 */
namespace Deckhand.Game;

// The end of a visit: the seat is given back, and the passenger goes on to the water or off the ship.
public sealed partial class Ai_Controller
{
    private const int VendingTries = 3;
    private const float VendingPayDelay = 2;
    private const float VendingPayDelayPerMachine = 0.8f;

    private void Finish(Ai_Pay_Task reason)
    {
        Owe(reason);
        StartRoutine(Depart());
    }

    private IEnumerator<Wait> Depart()
    {
        yield return Wait.Frame;
        // Comes before any acceptAi, while the seat number still belongs to the area being left.
        ReleaseSeat();
        if (shipArea == Area.Rooms && roomsArea.isVendingMachineUnlocked) yield return Wait.For(StopForACan());

        if (shipArea == Area.Rooms && shipParent.jacuzziArea is { isUnlocked: true } jacuzzi && jacuzzi.isSeatAvailable())
        {
            jacuzzi.acceptAi(this);
        }
        else if (shipArea is Area.Rooms or Area.Restaurant or Area.PoolRestaurant &&
                 shipParent.poolArea is { isUnlocked: true } pool && pool.isSeatAvailable())
        {
            pool.acceptAi(this);
        }
        else
        {
            // A swimmer keeps its pose until it is out of the water.
            if (shipArea != Area.Pool) StandUp();
            is_sitting = false;
            HeadFor(Depart_Point!);
        }
    }

    // The jacuzzi's seats and the pool's spots have been freed by now, and a sun bed is freed by being cleaned.
    private void ReleaseSeat()
    {
        // Most seats are free again at once, but cabins and the roulette and blackjack seats turn
        // dirty instead, so they are not marked free here.
        var seat = curren_Seat_Index;
        switch (shipArea)
        {
            case Area.Rooms: roomsArea.room_states[seat] = room_state.Dirty; break;
            case Area.Disco: discoArea.Seats.Free(seat); break;
            case Area.Restaurant: restaurantArea.Seats.Free(seat); break;
            case Area.PoolRestaurant: poolRestaurantArea.Seats.Free(seat); break;
            case Area.SeaFoodRestaurantArea: seaFoodRestaurantArea.Seats.Free(seat); break;
            case Area.CinemaArea: cinemaArea.Seats.Free(seat); break;
            case Area.CinemaRestaurantArea: cinemaRestaurantArea.Seats.Free(seat); break;
            case Area.Casino when casinoMachine == CasinoMachine.SlotMachine: casinoArea.SlotSeats.Free(seat); break;
            case Area.Casino: casinoArea.SeatsOf(casinoMachine).States[seat] = seat_state.Dirty; break;
        }
    }

    private IEnumerator<Wait> StopForACan()
    {
        var index = ChooseVendingMachine();
        if (index < 0) yield break;
        var machine = roomsArea.vendingMachines[index];
        HeadFor(machine.Owner);
        // The walk is also cut short when the machine runs out on the way; if no slot is active
        // then, the passenger leaves without a can and without paying.
        do yield return Wait.Frame;
        while (!IsAt(machine.Owner) && machine.ItemsCount > 0 && !Holds(ObjectsInHand.ColaCan));

        var can = machine.Items.FindIndex(static slot => slot.ActiveSelf);
        if (can < 0) yield break;
        machine.RemoveItem(this, can);
        // Not awaited, so the passenger moves on while the payment is still pending.
        StartRoutine(cashDropAfterVending(index));
    }

    private int ChooseVendingMachine()
    {
        var machines = roomsArea.vendingMachines;
        if (machines.Count == 0) return -1;
        var first = Rng.Range(0, machines.Count);
        // Starts at a random machine and wraps round: with four machines and a start at 3, it
        // tries 3, 0 and 1. It gives -1 if those are empty, even if machine 2 has cans.
        for (var i = first; i < first + VendingTries; i++)
        {
            if (machines[i % machines.Count].ItemsCount > 0) return i % machines.Count;
        }

        return -1;
    }

    private IEnumerator<Wait> cashDropAfterVending(int vendingMachinesIndex)
    {
        var pile = Beside<CashPile>(roomsArea.vendingMachines[vendingMachinesIndex].Owner);
        // Later machines are paid sooner: 2 seconds for index 0, 1.2 for index 1, 0.4 for index 2.
        yield return Wait.Seconds(VendingPayDelay - VendingPayDelayPerMachine * vendingMachinesIndex);
        PayNow(pile, Area.Rooms, Ai_Pay_Task.ColaVendingMachine);
    }
}
