/*
 * Follows carried items on and off the tray: taken from the middle, flown to a new parent, or
 * thrown away. Stub.Item makes the single items and Load fills a tray from bottom to top. The
 * tests let frames pass before they compare positions, sizes or what is left.
 */
using static Deckhand.Game.Pickable_Objects;

namespace Deckhand.Game.Tests;

public class StackTests
{
    [Fact]
    public void Taking_the_topmost_of_a_kind_lets_those_above_drop_into_its_place()
    {
        using var deck = new TestDeck();
        deck.Tray.Load(Tea, Burger, Tea, Coke);
        var upperTea = deck.Tray.Objects[2];

        // Index 2 is the higher of the two teas, so only the coke above it has to move, from slot
        // 3 to slot 2.
        Assert.Same(upperTea, deck.Tray.Take(Tea));
        Assert.Null(deck.Tray.Take(Fish));
        deck.Run(0.5f);

        Assert.Equal([Tea, Burger, Coke], deck.Tray.Kinds());
        Assert.Equal(deck.Tray.StackPos[..3].Select(slot => slot.Position), deck.Tray.Objects.Select(item => item.Owner.Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void An_item_put_on_something_half_grown_ends_up_at_its_own_size(float grown)
    {
        using var deck = new TestDeck();
        var shelf = deck.Root.AddChild("Shelf");
        var item = Stub.Item(Cup, cup => cup.LocalScale = new(2)).Spawn().AsItem();

        shelf.LocalScale = new(grown);
        item.moveObject(shelf, shelf);
        deck.Step(2);
        // The shelf reaches full size only after the item was put on it. Fitting the item to the
        // shelf's size at that moment would leave it at 2 / 0.1 = 20, or divide by zero in the
        // other case.
        shelf.LocalScale = Vector3.One;

        Assert.Equal(new(2), item.Owner.Scale);
    }

    [Fact]
    public void A_curved_flight_rises_and_does_on_arrival_what_a_straight_one_does()
    {
        using var deck = new TestDeck();
        var (item, prop) = (Stub.Item(Cup).Spawn(new Vector3(8, 0, 0)).AsItem(), deck.Root.Unseen());

        item.moveInCurve(null, prop, Destroy: true, scaleChange: false, prop, moveTime: 1);
        deck.Run(0.5f);
        Assert.Equal(item.curveHeight, item.Owner.Position.Y, 0.01);
        deck.RunUntil(() => prop.ActiveSelf && item.IsDestroyed, within: 0.6f);
    }

    [Fact]
    public void The_trash_can_serves_player_and_helper_side_by_side_but_nobody_who_passes()
    {
        using var deck = new TestDeck(root =>
            root.Trigger().Add(new Trash_Can
            {
                GoToPos = root,
                Trash_Effect = root.Effect(),
                Anim = root.Animator("Dustbin_Animation")
            }));
        deck.Tray.Load(Tea, Burger, Coke, Fish);
        Input.ReportKey(Key.Up, isDown: true);
        deck.RunUntil(() => deck.Player.Owner.Position.Z > 0);
        Assert.Equal(4, deck.Tray.Objects.Count);

        Input.ReportKey(Key.Up, isDown: false);
        var helper = deck.Root.Dummy(Tags.Helper).GetInChildren<Tray_Controller>()!;
        helper.Load(Towel.Times(4));
        deck.Run(0.5f);
        deck.StepOff();
        deck.Run(1);

        // The two on top, Coke and Fish, went in the half second before he stepped off. The helper
        // stays, so all four of his go.
        Assert.Equal([Tea, Burger], deck.Tray.Kinds());
        Assert.Empty(helper.Objects);
        Assert.Equal(2, Scenes.FindAll<Move_PickableObj>().Count);
    }
}
