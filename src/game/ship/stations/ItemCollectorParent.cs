namespace Deckhand.Game;

/// <summary>The root of a station that is bought. It tells its venue what is now on the menu.</summary>
public sealed class ItemCollectorParent : GrowingPiece
{
    /// <summary>A restaurant's station must lie below its <see cref="RestaurantArea"/>.</summary>
    public required Area area { get; init; }

    public required ItemCollectorType itemCollectorType { get; init; }

    protected override void OnEnable()
    {
        if (area == Area.CinemaRestaurantArea) Scenes.Require<CinemaRestaurantArea>().isPepsiUnlocked = true;
        else if (area == Area.SeaFoodRestaurantArea) Scenes.Require<SeaFoodRestaurantArea>().isLobsterUnlocked = true;
        else if (area == Area.Restaurant) PutOnMenu(Owner.RequireInParent<RestaurantArea>());
        base.OnEnable();
    }

    private void PutOnMenu(RestaurantArea restaurant)
    {
        restaurant.isBurgerUnlocked |= itemCollectorType == ItemCollectorType.BurgerMachine;
        restaurant.isCokeUnlocked |= itemCollectorType == ItemCollectorType.CokeMachine;
        restaurant.isTeaUnlocked |= itemCollectorType == ItemCollectorType.TeaTable;
        restaurant.isMeatUnlocked |= itemCollectorType == ItemCollectorType.MeatTable;
    }
}
