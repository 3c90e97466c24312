/*
 * Checks that each item kind, wish and hand prop has a usable model, and that flipping a steak
 * swaps its two sides in place. The first two tests go through whole enums, so a newly added value
 * without a model fails here.
 */
namespace Deckhand.Content.Tests;

public class ItemsTests
{
    [Fact]
    public void Every_item_is_of_its_own_kind_and_fits_a_stack()
    {
        const float straw = 0.17f;
        using var game = new TestGame();

        Assert.All(Enum.GetValues<Pickable_Objects>(), kind =>
        {
            var bounds = ItemModels.Of(kind).Bounds;
            Assert.Equal(kind, Items.Template(kind).Spawn().AsItem().objectType);
            Assert.InRange(bounds.Min.Y, -0.05f, 0.05f);
            // The top must lie between half a slot and one slot, plus the allowance for a straw,
            // so that stacked items neither sink out of sight nor run far into the next.
            Assert.InRange(bounds.Max.Y, ItemModels.SlotHeight / 2, ItemModels.SlotHeight + straw);
        });
    }

    [Fact]
    public void Every_wish_and_hand_prop_has_something_to_show()
    {
        Assert.All(Enum.GetValues<Canvas_Images>(), wish => Assert.NotEmpty(Icons.Of(wish).Mesh.Indices));
        Assert.All(Enum.GetValues<ObjectsInHand>(), prop => Assert.NotEmpty(ItemModels.InHand(prop).Indices));
    }

    [Fact]
    public void A_flipped_steak_lies_where_it_lay_with_its_seared_side_up()
    {
        using var game = new TestGame();
        var steak = Items.Template(Pickable_Objects.RawMeat).Spawn().Get<Steak>()!;
        float HeightOf(MeshRenderer side) => side.Owner.TransformPoint(side.Mesh.Bounds.Center).Y;
        game.Run(1);
        // The heights are taken before the flip, as the later checks compare each side with the
        // other's old height.
        var (below, above) = (HeightOf(steak.FirstSide), HeightOf(steak.SecondSide));

        steak.Flip.Enabled = true;
        game.Run(0.6f);

        Assert.True(below < above);
        Assert.Equal(above, HeightOf(steak.FirstSide), 0.001f);
        Assert.Equal(below, HeightOf(steak.SecondSide), 0.001f);
    }
}
