/*
 * Maps each kind of station to the goods it gives, so that errands can look for a source by
 * product.
 */
using System.Runtime.CompilerServices;

namespace Deckhand.Playtest;

/// <summary>What a player reads off a station's mat: the thing that it gives.</summary>
public static class Products
{
    /// <summary>
    /// Finding out a kitchen's dish means building one from its template, so the answer is kept per
    /// kitchen. The weak keys let kitchens of a ship that is gone be collected.
    /// </summary>
    private static readonly ConditionalWeakTable<Seafood_controller, object> Dishes = [];

    extension(Producer station)
    {
        // Searches by product ask this of the stations they pass, so a kind not listed here stops
        // the search with an exception.
        public Pickable_Objects Product => station switch
        {
            Cola_Machine dispenser => dispenser.Kind,
            Burger_Machine => Pickable_Objects.Burger,
            Fish_Catcher => Pickable_Objects.Fish,
            Tea_Controller => Pickable_Objects.Tea,
            Meat_controller => Pickable_Objects.CookedMeat,
            Cocktail_controller => Pickable_Objects.Cocktail,
            Casino_reception => Pickable_Objects.CasinoChipBundle,
            Seafood_controller kitchen =>
                (Pickable_Objects)Dishes.GetValue(kitchen, static k =>
                    k.cookedFishTemplate.Build().Get<Move_PickableObj>()!.objectType),
            _ => throw new ArgumentException($"The pilot does not know what {station.Owner.Path} makes."),
        };
    }
}
