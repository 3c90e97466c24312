/*
 * Plays the ships for long stretches and checks that progress survives relaunches, and that bad
 * saves or an unwritable folder do not stop play. A Pilot acts through a Thumb, whose callback
 * steps the game, until the condition given to Play holds. State and Fittings reduce a ship to
 * strings, taken before a Relaunch and compared with those taken after it, once the ship has had
 * time to settle.
 */
namespace Deckhand.Content.Tests;

/// <summary>The pilot on the real ships, where the game is quit or left alone.</summary>
public class VoyageTests
{
    private const float Hour = 3600;

    [Fact]
    public void Quitting_in_every_step_of_the_tutorial_loses_nothing_and_it_still_finishes()
    {
        using var session = new Session(seed: 5);
        // The fixed seeds keep the moments of quitting the same from run to run. The watchdog is
        // attached before the first play, so it sees the session's steps from there on.
        var (thumb, chance, watchdog) = (new Thumb(session.Tick), new RandomSequence(5), new Watchdog());
        var pilot = new Pilot(thumb);
        session.Stepped += watchdog.Observe;
        for (var step = 0; step < (int)Tutorial_Controller.Step.Done; step++)
        {
            // Steps wait in silence until their venue is bought, so the game is quit once they have begun to guide.
            PlayUntil(() => Tutorial_Controller.currentState > step || (Tutorial_Controller.currentState == step && IsGuiding()));
            // Spreads the quit over the first 1.5 seconds of guidance. The pilot's own condition
            // is never met, so the session's time limit ends the play.
            session.For(chance.Range(0f, 1.5f), () => pilot.Play(() => false));
            // State lists a pad only once Price_Prefs has dropped below its price: with a price of
            // 40, a pad at 30 is listed and one at 40 is not.
            var before = State();
            session.Relaunch();
            Assert.True(thumb.Wait(20, () => Navigator.IsAboard));
            thumb.Wait(4);
            Assert.Equal(before, State());
        }

        PlayUntil(() => Tutorial_Controller.currentState == (int)Tutorial_Controller.Step.Done);

        void PlayUntil(Func<bool> done) =>
            Assert.True(session.For(2 * Hour, () => pilot.Play(() => false), done), Situation.Describe());

        // Guiding means a line on the deck or the first finger of either set. Since && binds
        // tighter than ||, the fingers are read only when a tutorial was found.
        static bool IsGuiding() =>
            Scenes.Find<LineController>() is not null || Scenes.Find<Tutorial_Controller>() is { } tutorial &&
            (tutorial.fingerObjects[0].ActiveSelf || tutorial.fingerObjects2[0].ActiveSelf);

        // A pad that a star gate or a step is just about to show may be there sooner after a relaunch, so only payments count.
        static string[] State() =>
        [
            $"{GameManager.Coins} coins, {Purchases.TotalStars} stars",
            .. Scenes.FindAll<PaymentPad>().Where(pad => pad.IsOnSale && pad.Price_Prefs < pad.price)
            .Select(pad => $"{pad.name_obj.Name} {pad.Price_Prefs}").Order(),
            .. Scenes.FindAll<UnlockPad>(includeInactive: true).Where(pad => pad.is_Unlocked).Select(pad => pad.name_obj.Name),
        ];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fully_bought_ship_comes_back_whole_and_runs_itself_for_half_an_hour_with_the_map_opened_on_it(int index)
    {
        using var game = new TestGame(Staging.Options(Fleet.Ships[index]));
        Staging.SkipTutorial();
        Staging.Buy();
        var bought = Fittings();
        game.Relaunch();
        game.Run(60);
        Assert.Equal(bought, Fittings());

        // With the minute above, the map's 20 seconds, these 26 minutes and the 3 watched below
        // make up the half hour.
        Scenes.Require<GameManager>().Open_Map();
        game.Run(20);
        Scenes.Require<GameManager>().Close_Map();
        game.Run(26 * 60);

        // Begins with the kinds of venue aboard and loses each one that is seen serving a guest;
        // whatever is left has stood idle.
        var idle = Scenes.FindAll<VenueArea>().Select(venue => venue.Kind).ToHashSet();
        var steps = new Dictionary<Ai_Controller, int>();
        for (var second = 0; second < 3 * 60; second++, game.Run(1))
        {
            foreach (var guest in Scenes.FindAll<Ai_Controller>())
            {
                // A venue counts as serving when a guest goes from state 1 to a higher one between
                // two looks, a second apart. A guest seen for the first time reads as 0 and proves
                // nothing yet.
                if (steps.GetValueOrDefault(guest) == 1 && guest.Current_State > 1) idle.Remove(guest.shipArea);
                steps[guest] = guest.Current_State;
            }
        }

        Assert.Empty(idle);

        static string[] Fittings() =>
        [
            $"level {GameManager.ShipLevel}, {Purchases.TotalStars} stars, {Scenes.FindAll<PaymentPad>().Count} pads",
            .. Scenes.FindAll<RoomParent>().Select(cabin => $"cabin {cabin.roomNum} at level {cabin.level}"),
            .. Scenes.FindAll<CrewMember>().Select(member => $"{member.Owner.Name} at {member.Agent.Speed:0.0}"),
            .. Scenes.FindAll<GrowingPiece>().Select(piece => piece.Owner.Path),
        ];
    }

    /// <summary>
    /// The first three rows are not valid JSON, the fourth has values of the wrong type, and the
    /// others are well formed with a number that is out of range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Coins": 12""")]
    [InlineData("all hands on deck")]
    [InlineData("""{"Coins": "plenty", "Tutorial_State": [3], "Star": 1.5}""")]
    [InlineData("""{"Selected_Scene": 9}""")]
    [InlineData("""{"Star_Level": 0}""")]
    [InlineData("""{"Star_Level": 99}""")]
    [InlineData("""{"Ship1Room_1_Level": 7}""")]
    [InlineData("""{"Tutorial_State": 40}""")]
    [InlineData("""{"Tutorial_State": -3}""")]
    public void A_bad_save_is_mentioned_in_the_log_and_the_game_can_be_played(string save)
    {
        using var game =
            new TestGame(GameContent.Options(), folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), save));
        PlayToTheSecondCabin(game);
        Assert.Contains(game.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("save"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_the_game_can_be_played()
    {
        // Permissions do not stop root, but a file in the folder's way stops everybody.
        var inTheWay = Path.GetTempFileName();
        using var game = new TestGame(GameContent.Options() with { DataFolder = Path.Combine(inTheWay, "Deckhand") });
        PlayToTheSecondCabin(game);
        // The game ends while the file still blocks the folder, so a save made on the way out
        // meets it too.
        Runtime.Shutdown();
        File.Delete(inTheWay);
        Assert.Contains(game.TakeErrors(), error => error.Message.Contains("cannot be saved"));
    }

    /// <summary>
    /// Play is given no time limit, so the step callback fails the test after 180 seconds of game
    /// time.
    /// </summary>
    private static void PlayToTheSecondCabin(TestGame game) => new Pilot(new Thumb(() =>
    {
        game.Step();
        Assert.True(Time.Now < 180, "The pilot has not bought the second cabin.");
    })).Play(() => Scenes.FindAll<RoomParent>().Count > 1);
}
