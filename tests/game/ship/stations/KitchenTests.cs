/*
 * Runs the ship's kitchens from raw goods to finished dish: grill, bar, tea table and fish board.
 * Each pairs a collector, which holds raw items or empty vessels, with a controller, which turns
 * them into dishes. Grill, bar and tea table get their supplies by themselves, while the fish
 * board waits for fish from a carrier's tray. The tests build both halves, let enough seconds pass
 * and then compare the stacks on the controller and the tray.
 */
using static Deckhand.Game.Pickable_Objects;

namespace Deckhand.Game.Tests;

public class KitchenTests
{
    [Fact]
    public void A_grill_that_grows_in_joins_the_menu_and_cooks_both_sides_up_to_its_cap()
    {
        var cooked = new Material();
        using var deck = new TestDeck(root =>
        {
            var grill = root.IdleRestaurant().Owner.AddChild("Grill");
            grill.Add(new ItemCollectorParent { area = Area.Restaurant, itemCollectorType = ItemCollectorType.MeatTable });
            grill.Add(new Collect_meat
            {
                StackPos = grill.Slots(2),
                RawMeatTemplate = Stub.Item(RawMeat, meat => meat.Add(new Steak
                {
                    FirstSide = meat.Add(new MeshRenderer(Stub.Mesh)),
                    SecondSide = meat.Add(new MeshRenderer(Stub.Mesh)),
                    Flip = meat.Animator(),
                })),
            });
            grill.Trigger().Add(new Meat_controller
            {
                Meat_Position = grill,
                Max_Meat = 2,
                Positions = grill.Slots(2),
                Fire_Effect = grill.Effect(),
                Cooked_Material = cooked,
                Fire_continues = grill.Sound(),
                Meat_roast = grill.Sound(),
                fillerImage = grill.Image(),
                BarDisplay = grill.Unseen(),
            });
        });
        var (kitchen, menu) = (deck.Find<Meat_controller>(), deck.Find<RestaurantArea>());

        Assert.InRange(deck.RunUntil(() => kitchen.Meats.Count == 1) / 60f, 1.8, 2.1);
        deck.Run(10);

        Assert.Equal((true, false), (menu.isMeatUnlocked, menu.isTeaUnlocked));
        // Both stacks stop at 2 even after ten more seconds: raw meat at the collector's two
        // slots, cooked meat at Max_Meat.
        Assert.Equal([RawMeat, RawMeat, CookedMeat, CookedMeat],
            kitchen.RawMeat.Concat(kitchen.Meats).Select(meat => meat.objectType));
        // Meat can appear while the grill is still growing, so its final size must not depend on
        // the grill's size at that moment.
        Assert.All(kitchen.RawMeat.Concat(kitchen.Meats), meat => Assert.Equal(Vector3.One, meat.Owner.Scale));
        // A steak has two renderers, one for each side, and cooking has to change the material of
        // both.
        Assert.All(kitchen.Meats[0].Owner.GetAllInChildren<MeshRenderer>(), side => Assert.Same(cooked, side.Material));
    }

    [Fact]
    public void Bar_and_tea_table_fill_their_own_vessels_and_never_run_out()
    {
        using var deck = new TestDeck(root =>
        {
            // One template serves both tables, so what a vessel becomes depends on the controller
            // that fills it.
            var empty = Stub.Item(Cup, cup => cup.Add(new Vessel { Drink = cup.Unseen() }));
            root.Add(new Collect_Glass { StackPos = root.Slots(1), CocktailGlassTemplate = empty });
            root.Add(new Collect_Tea { StackPos = root.Slots(1), TeaCupTemplate = empty });
            root.Trigger().Add(new Cocktail_controller
            {
                Cocktail_Position = root,
                Max_Cocktail = 1,
                Positions = root.Slots(1),
                cocktail_Dropping_Effect = root.Unseen(),
                Cup_pour = root.Sound(),
                fillerImage = root.Image(),
                BarDisplay = root.Unseen(),
            });
            root.Trigger().Add(new Tea_Controller
            {
                Tea_Position = root,
                Max_Tea = 1,
                Positions = root.Slots(1),
                Pouring_tea_Animator = root.Animator("Kettle_Pour"),
                Cup_pour = root.Sound(),
                fillerImage = root.Image(),
                BarDisplay = root.Unseen(),
            });
        });
        deck.StandAt();

        deck.RunUntil(() => deck.Tray.IsFull, within: 6);

        // Each controller has a maximum of one drink, so two of each on the tray show that both
        // poured again after the first was taken.
        Assert.Equal((2, 2), (deck.Tray.CountOf(Cocktail), deck.Tray.CountOf(Tea)));
        Assert.All(deck.Tray.Objects, drink => Assert.True(drink.Owner.Get<Vessel>()!.Drink.ActiveSelf));
    }

    [Theory]
    [InlineData(Tags.Player, 3, 1)]
    [InlineData(Tags.Helper, 2, 0)]
    public void The_player_keeps_surplus_fish_for_later_and_a_helper_throws_it_away(string carrier, int dishes, int rawLeft)
    {
        using var deck = new TestDeck(SeafoodKitchen);
        var kitchen = deck.Find<Seafood_controller>();
        var body = carrier == Tags.Player ? deck.Player.Owner : deck.Root.Dummy(carrier);
        var tray = body.GetInChildren<Tray_Controller>()!;
        tray.Load(Fish, Lobster, Fish, Fish, Fish);
        // The origin is where raw fish is handed in. The controller's own trigger is at x = 10, so
        // the carrier delivers here without also picking up finished dishes.
        body.Position = Vector3.Zero;

        deck.Run(0.55f);
        Assert.False(kitchen.is_Making_Seafood);
        deck.Run(15);

        Assert.Equal([Lobster], tray.Kinds());
        Assert.Equal(CookedFish.Times(dishes), kitchen.Seafoods.Select(dish => dish.objectType));
        // The collector takes only Fish, so the lobster stays and four fish are delivered. From
        // the player they become 3 dishes and 1 raw, which accounts for all four; from a helper 2
        // dishes and none raw, so two were thrown away.
        Assert.Equal(rawLeft, kitchen.RawSeafood.Count);
    }

    [Fact]
    public void A_fish_on_its_way_to_the_old_table_is_cooked_on_the_new_one()
    {
        using var deck = new TestDeck(SeafoodKitchen);
        var (kitchen, root) = (deck.Find<Seafood_controller>(), deck.Root);
        var (chef, shelf) = (root.Animator("IsChopping"), root.AddChild("Shelf"));
        deck.Tray.Load(Fish);
        deck.StandAt();
        deck.RunUntil(() => kitchen.is_Making_Seafood);

        // Adding this swaps the tables when cooking has begun but no dish is finished. The fish
        // must not be lost with the old table: the new chef has to start chopping and one dish has
        // to come out.
        root.AddChild("Swap").Add(new Upgrade_Food_table
        {
            Level1Table = kitchen.Seafood_Position,
            Level2Table = root.Unseen(),
            seafood_Controller = kitchen,
            objectsToShift = [shelf],
            newChefPoint = root.AddChild("New board"),
            newChefAnim = chef,
            newParticle = root.Effect(),
        });

        deck.RunUntil(() => chef.State.Name == "IsChopping", within: 1);
        deck.RunUntil(() => kitchen.Seafoods.Count == 1, within: 3);
        Assert.Equal(1.106f, shelf.Position.Z);
    }

    /// <summary>
    /// The raw stack is at the origin, the board at x = 5 and the controller at x = 10, so a fish
    /// has a way to travel and a test can step in while it is moving.
    /// </summary>
    private static void SeafoodKitchen(SceneObject root) => root.Trigger(at: new(10, 0, 0)).Add(new Seafood_controller
    {
        collectRawSeafood = root.Trigger().Add(new Seafood_collect { seafood_type = Fish, StackPos = root.Slots(2) }),
        cookedFishTemplate = Stub.Item(CookedFish),
        Seafood_Position = root.AddChild("Board", new(5, 0, 0)),
        Max_Seafood = 2,
        Positions = root.Slots(3),
        Cook_Effect = root.Effect(),
        chefAnim = root.Animator("IsChopping"),
        fillerImage = root.Image(),
        BarDisplay = root.Unseen(),
    });
}
