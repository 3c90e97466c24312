namespace Deckhand.Game;

/// <summary>The kinds of item that can be carried.</summary>
public enum Pickable_Objects
{
    Towel, SunsCream, Burger, Coke, RawMeat, CookedMeat, Tea, Cup, MusicDisk, Cocktail, SwimTube,
    CasinoChip, CokeBundle, CokeCan, HairDryer, CasinoChipBundle, Fish, Lobster, CookedFish, CookedLobster, Popcorn, Pepsi,
}

/// <summary>What a cabin guest asks for now and then.</summary>
public enum SpecialObjectType { Dryer, SunCream }

/// <summary>Who carries a stack.</summary>
public enum Tray_Parent { Player, Helper }
