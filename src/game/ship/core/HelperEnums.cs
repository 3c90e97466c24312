namespace Deckhand.Game;

/// <summary>The kinds of order that a helper can be given.</summary>
public enum HelperTasks
{
    Coke, Burger, Tea, Meat, RestaurantTableClean, RoomKey, RoomClean, MusicDiskFill, PoolCocktail, PoolTubeFill,
    JacuzziTowel, JacuzziSunsCream, CasinoChipsFill, VendingMachineRefill, CasinoClean, Fish, Lobster, Popcorn, Pepsi,
}

/// <summary>The helpers that have an upgrade pad.</summary>
public enum HelperType { Room_Helper_1, Room_Helper_2, Pool_Helper, Pool_Restaurant_Helper, Restaurant_Helper }
