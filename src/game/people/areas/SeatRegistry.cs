namespace Deckhand.Game;

/// <summary>Places that passengers take one each, with the state of every one. As a queue, its front is the last index.</summary>
public sealed class SeatRegistry
{
    public const int None = -1;

    public List<SceneObject> Seats { get; } = [];
    public List<seat_state> States { get; } = [];
    public int Count => Seats.Count;

    public int EmptyCount
    {
        get
        {
            var count = 0;
            foreach (var state in States)
            {
                if (state == seat_state.Empty) count++;
            }

            return count;
        }
    }

    /// <summary>The lowest Empty index, or <see cref="None"/>.</summary>
    public int FirstEmpty => States.IndexOf(seat_state.Empty);

    /// <summary>
    /// Lists a marker at walking height that faces the way its passenger will, and returns it. A seat that a group opens
    /// when it is bought starts Locked; queue points, pool spots and jacuzzi seats start Empty.
    /// </summary>
    public SceneObject Add(SceneObject seat, seat_state state)
    {
        Seats.Add(seat);
        States.Add(state);
        return seat;
    }

    public bool IsEmpty(int index) => index < Count && States[index] == seat_state.Empty;

    /// <summary>Reserves a seat and returns it.</summary>
    public SceneObject Occupy(int index)
    {
        States[index] = seat_state.Occupied;
        return Seats[index];
    }

    public void Free(int index) => States[index] = seat_state.Empty;

    public void Free(SceneObject seat) => Free(Seats.IndexOf(seat));
}
