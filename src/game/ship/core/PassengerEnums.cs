namespace Deckhand.Game;

/// <summary>Indices into a passenger's list of hand props: the order matters.</summary>
public enum ObjectsInHand { Towel, Cocktail, SwimTube, Burger, Coke, CookedMeat, Tea, ColaCan, Fish, Lobster, Popcorn, Pepsi }

/// <summary>Indices into a passenger's request bubbles: the order matters.</summary>
public enum Canvas_Images
{
    Key, SunCream, Towel, SwimTube, Cocktail, MusicDisk, Coke, Burger, Meat,
    Tea, CasinoChip, HairDryer, Fish, Lobster, MovieTicket, Popcorn, Pepsi,
}

/// <summary>Why a passenger pays.</summary>
public enum Ai_Pay_Task
{
    Default, KeyProvided, RoomUsed, JacuzziUsed, JacuzziBedUsed, PoolBedUsed, PoolUsed, DiscoUsed, RestaurantUsed,
    PoolRestaurantUsed, CasinoUsed, ColaVendingMachine, SlotMachineUsed, BlackJackUsed, RouletteUsed, SeaRestaurantUsed,
    MovieTicket, CinemaUsed, CinemaRestaurantUsed,
}

public enum MealType { Eating, Drinking }

/// <summary>What a restaurant guest orders.</summary>
public enum FoodType { Burger, Meat, Coke, Tea }

/// <summary>The values of the passengers' animator parameter "Anim_State": the order matters.</summary>
public enum Animation_State
{
    Standing_Idle, Siting_Restaurant_Idle, Siting_Restaurant_Eating, Siting_Sun_Bed_Idle, Siting_Jacuzzi_Idle, Siting_Pool_Idle,
    Swimming_In_Pool, Swimming_With_Tube, Sleeping_In_Room, Pooping_In_Room, Drink_Sunbed, Dancing, Dancing2, Dancing3,
    Slide, Waving,
}
