/*
 * Plays each ship through its purchases and collects the faults that the wiring and layout checks
 * find on the way. The layout is checked again after every purchase, because each can open or
 * block places. A second test looks for missing references in the opening scenes.
 */
namespace Deckhand.Content.Tests;

public class ShipLintTests
{
    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 56)]
    [InlineData(2, 70)]
    public void A_ship_keeps_the_scene_rules_from_its_first_pad_to_its_last(int index, int stars)
    {
        using var game = new TestGame(Staging.Options(Fleet.Ships[index]));
        Staging.SkipTutorial();
        var layout = new LayoutLint();
        // A set, so a fault that lasts through many purchases is listed once.
        SortedSet<string> faults = [.. WiringLint.Faults(), .. layout.Faults()];

        // Starting at -1 lets the loop run at least once. It ends when a purchase leaves the total
        // unchanged, as when it was 45 before and after.
        for (var bought = -1; bought < Purchases.TotalStars;)
        {
            bought = Purchases.TotalStars;
            Staging.Buy(1);
            faults.UnionWith(layout.Faults());
        }

        // Inactive pads are included, since a pad that never appeared is just what this looks for.
        faults.UnionWith(Scenes.FindAll<PaymentPad>(true).Where(pad => !pad.IsSoldOut())
            .Select(pad => $"{pad.Owner} never comes on sale."));
        faults.UnionWith(WiringLint.MissingReferences());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(stars, Purchases.TotalStars);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_opening_scenes_miss_no_reference(int scene)
    {
        using var game = new TestGame(GameContent.Options() with { FirstScene = scene });
        Assert.Empty(WiringLint.MissingReferences());
    }
}
