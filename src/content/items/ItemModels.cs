/*
 * Maps the kinds of stack item, and the props held in a hand, to meshes that Supplies, Dishes,
 * Drinks and Seafood build and keep, so repeated calls share one mesh. Both switches throw on a
 * value they don't list, so a new enum member needs an arm before its model is asked for.
 */
namespace Deckhand.Content;

/// <summary>What each item looks like. A model rests on the origin, and fills about one slot of a stack.</summary>
public static partial class ItemModels
{
    /// <summary>
    /// The models keep to this only roughly: the burger is 0.5 high, but the straw of a soda rises
    /// above 0.6.
    /// </summary>
    public const float SlotHeight = 0.5f;

    /// <summary>
    /// Fish and Lobster are the raw catch here, while the same names in InHand give the plated
    /// meshes. Items.Build puts raw meat, the cup and the chip bundle together from separate parts
    /// and calls this for the other kinds, so pointing one of those three arms at another mesh
    /// would not change the flying item.
    /// </summary>
    public static Mesh Of(Pickable_Objects kind) => kind switch
    {
        Pickable_Objects.Towel => Supplies.Towel,
        Pickable_Objects.SunsCream => Supplies.SunCream,
        Pickable_Objects.Burger => Dishes.Burger,
        Pickable_Objects.Coke => Drinks.RedSoda,
        Pickable_Objects.RawMeat => Dishes.RawSteak,
        Pickable_Objects.CookedMeat => Dishes.CookedSteak,
        Pickable_Objects.Tea => Drinks.Tea,
        Pickable_Objects.Cup => Drinks.EmptyCup,
        Pickable_Objects.MusicDisk => Supplies.Records,
        Pickable_Objects.Cocktail => Drinks.Cocktail,
        Pickable_Objects.SwimTube => Supplies.SwimTube,
        Pickable_Objects.CasinoChip => Supplies.Chips,
        Pickable_Objects.CokeBundle => Drinks.CanPack,
        Pickable_Objects.CokeCan => Drinks.Can,
        Pickable_Objects.HairDryer => Supplies.HairDryer,
        Pickable_Objects.CasinoChipBundle => Supplies.ChipBundle,
        Pickable_Objects.Fish => Seafood.Fish,
        Pickable_Objects.Lobster => Seafood.Lobster,
        Pickable_Objects.CookedFish => Seafood.CookedFish,
        Pickable_Objects.CookedLobster => Seafood.CookedLobster,
        Pickable_Objects.Popcorn => Dishes.Popcorn,
        Pickable_Objects.Pepsi => Drinks.BlueSoda,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The swim tube is worn, so it lies around the origin. The others are the stack's models.</summary>
    public static Mesh InHand(ObjectsInHand prop) => prop switch
    {
        ObjectsInHand.Towel => Supplies.Towel,
        ObjectsInHand.Cocktail => Drinks.Cocktail,
        ObjectsInHand.SwimTube => Supplies.WornSwimTube,
        ObjectsInHand.Burger => Dishes.Burger,
        ObjectsInHand.Coke => Drinks.RedSoda,
        ObjectsInHand.CookedMeat => Dishes.CookedSteak,
        ObjectsInHand.Tea => Drinks.Tea,
        ObjectsInHand.ColaCan => Drinks.Can,
        ObjectsInHand.Fish => Seafood.CookedFish,
        ObjectsInHand.Lobster => Seafood.CookedLobster,
        ObjectsInHand.Popcorn => Dishes.Popcorn,
        ObjectsInHand.Pepsi => Drinks.BlueSoda,
        _ => throw new ArgumentOutOfRangeException(nameof(prop)),
    };
}
