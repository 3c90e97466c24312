namespace Deckhand.Game;

/// <summary>The venues. Passengers hand the number to their animator as "Area_Num".</summary>
public enum Area
{
    Jacuzzi, Rooms, Pool, Disco, Restaurant, PoolRestaurant, Casino, SeaFoodRestaurantArea, CinemaArea, CinemaRestaurantArea,
}

/// <summary>The state of a seat or a queue point.</summary>
public enum seat_state { Locked, Empty, Occupied, Dirty }

/// <summary>The state of a cabin.</summary>
public enum room_state { Locked, Empty, Occupied, Dirty }

public enum sleepBedType { RoomBed, SunBed }

public enum CasinoMachine { SlotMachine, Roulette, BlackJack }

/// <summary>What a bought station group serves.</summary>
public enum ItemCollectorType
{
    BurgerMachine, CokeMachine, TeaTable, MeatTable, SwimTubeTable, MusicDiskCollectTable, LobsterMachine, PepsiMachine,
}
