/*
 * Checks what the player reads on screen: the cash counter, the star bar, and the guidance for a
 * guest's special request. Coins, stars and requests are changed through static members, as the
 * game's rules would do, and the labels and objects are then read back. Hud builds the canvas for
 * the tests that need it; the star bar comes with every TestDeck.
 */
namespace Deckhand.Game.Tests;

public class HudTests
{
    /// <summary>
    /// A float cannot hold 16,777,217 and rounds it to 16,777,216, so these large values catch a
    /// counter that ends on a rounded number.
    /// </summary>
    [Theory]
    [InlineData(50, 498)]
    [InlineData(100_000, 0)]
    [InlineData(16_777_216, 16_777_217)]
    [InlineData(0, int.MaxValue)]
    public void The_counter_lands_on_the_exact_purse_within_a_second(int from, int to)
    {
        using var deck = new TestDeck(Hud, save: $$"""{ "Coins": {{from}} }""");
        var counter = deck.Find<MainCanvasController>().Cash;

        GameManager.Coins = to;
        deck.Step(3);
        // After three steps the counter must still be on its way, which rules out a plain jump to
        // the new value.
        Assert.NotEqual($"{to}", counter.Value);
        deck.Run(1);

        Assert.Equal($"{to}", counter.Value);
    }

    [Fact]
    public void Stars_raise_the_level_up_to_a_bar_that_stays_full()
    {
        using var deck = new TestDeck();
        var bar = deck.Find<Star_Bar_Controller>();
        (int Stars, string Level, string Text, float Fill)[] marks =
            [(6, "1", "6/12", 0.5f), (12, "2", "0/12", 0), (41, "5", "0/12", 0), (170, "13", "39/40", 0.975f),
                (171, "14", "MAX", 1), (220, "14", "MAX", 1)];
        var earned = 0;
        foreach (var mark in marks)
        {
            // Stars are added one at a time and carried over between marks, so every level on the
            // way is passed through. No step runs before the check: the bar has to be up to date
            // at once.
            for (; earned < mark.Stars; earned++) Star_Bar_Controller.IncreaseStar();
            Assert.Equal(mark, (earned, bar.StarLevel_Text.Value, bar.Star_Text.Value, bar.Star_Bar_Image.FillAmount));
        }
    }

    [Theory]
    [InlineData(SpecialObjectType.Dryer, Pickable_Objects.HairDryer, "Dryers", "HAIR DRYER")]
    [InlineData(SpecialObjectType.SunCream, Pickable_Objects.SunsCream, "Cream", "SUNSCREEN")]
    public void The_first_request_is_guided_and_later_ones_get_an_arrow(
        SpecialObjectType type, Pickable_Objects item, string mat, string name)
    {
        using var deck = new TestDeck(Hud);
        MainCanvasController.specialObjectType = type;
        var (hud, caption, line) =
            (deck.Find<MainCanvasController>(), deck.Find<tutorial_Text_Controller>().Text_Mesh, deck.Find<LineController>());
        var guest = deck.Root.AddChild("Guest", new(-40, 0, -15));

        Request(guest);
        deck.RunUntil(() => caption.Value == $"COLLECT\n{name}");
        // The guest is 40 to the left, yet the first request shows the line and no warning arrow.
        Assert.True(deck.Named(mat).ActiveSelf && line.Owner.ActiveSelf && !hud.Left_Warning.Owner.ActiveSelf);
        deck.Tray.Load(item);
        deck.RunUntil(() => caption.Value == $"GIVE\n{name}", within: 0.1f);
        Request(null);
        deck.Run(1);
        Assert.False(line.Owner.ActiveSelf);

        Request(guest);
        // The player stands at x = 0, so -40 and 40 lie off to either side, while 1 is close
        // enough to need no arrow.
        foreach (var (x, left, right) in new[] { (-40, true, false), (40, false, true), (1, false, false) })
        {
            guest.Position = guest.Position with { X = x };
            deck.Run(0.5f);
            Assert.Equal((left, right, true),
                (hud.Left_Warning.Owner.ActiveSelf, hud.Right_Warning.Owner.ActiveSelf, deck.IsPlayerFree));
        }
    }

    /// <summary>
    /// Sets flag and requester together so that they agree; null withdraws the request.
    /// </summary>
    private static void Request(SceneObject? guest) =>
        (MainCanvasController.isSpecialObjectRequested, MainCanvasController.specialObjectRequester) = (guest is not null, guest);

    private static void Hud(SceneObject root)
    {
        // The line starts hidden, so seeing it active means that the guidance turned it on.
        root.Unseen("Line").Add(new LineController { lineRenderer = new() { Material = new(), To = Vector3.One } });
        root.Add(new MainCanvasController
        {
            Cash = root.Label(),
            Setting_Open_Anim = root.Animator("Show", "Hide"),
            hairDryerMat = root.AddChild("Dryers"),
            creamTableMat = root.AddChild("Cream"),
            Left_Warning = root.AddRect("Left", Vector2.One).Get<UiRect>()!,
            Right_Warning = root.AddRect("Right", Vector2.One).Get<UiRect>()!,
        });
    }
}
