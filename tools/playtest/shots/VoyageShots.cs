/*
 * Pictures a whole voyage in one running game. FirstCabin launches it and lets the pilot play,
 * while a queue of conditions decides when to shoot. Take then carries on from that same game with
 * a navigator, and on each ship skips the tutorial, buys everything and shoots the venues, the
 * whole ship and the map. The order matters, because each part starts from the state the one
 * before it left.
 */
namespace Deckhand.Playtest;

/// <summary>
/// The game as the pilot plays it: the first cabin stage by stage, then each ship fully built, the map, and the last star.
/// </summary>
internal static class VoyageShots
{
    public static void Take(Studio studio, Action<string> shoot)
    {
        FirstCabin(studio, shoot);
        var navigator = new Navigator(new Thumb(() => studio.Step()));
        foreach (var (index, ship) in Fleet.Ships.Index())
        {
            // The first ship is the one FirstCabin has been playing on, so there is no need to
            // sail to it.
            if (index > 0) navigator.Sail(index);
            Staging.SkipTutorial();
            shoot($"ship{ship.Number}-new");
            Staging.Buy();
            Staging.Run(60);
            Venues(name => shoot($"ship{ship.Number}-{name}"));

            // Target and offset both grow with the ship, so ships of different lengths are framed
            // alike. For a length of 40 the camera looks at z = 20 from x = 30, z = 2 and 32 above
            // the deck.
            studio.Look(new(0, Deck.Height, ship.Length / 2), new Vector3(0.75f, 0.8f, -0.45f) * ship.Length);
            shoot($"ship{ship.Number}-whole");
            studio.StopLooking();

            Scenes.Require<GameManager>().Open_Map();
            Staging.Run(3);
            shoot($"ship{ship.Number}-map");
        }

        // The last pass of the loop ends with the map opened.
        navigator.ClearTheScreen();
        Scenes.Require<MainCanvasController>().Setting_Button();
        Staging.Run(1);
        shoot("last-star-and-settings");
    }

    private static void FirstCabin(Studio studio, Action<string> shoot)
    {
        studio.Launch(GameContent.Options());
        // Only the stage at the head is tested, so the order must be that in which the game
        // reaches them; a stage that never holds keeps all later ones waiting. After is the delay
        // in game seconds from the condition first holding to the picture.
        Queue<(string Name, Func<bool> Holds, float After)> stages = new(
        [
            ("caption", () => Scenes.Find<LineController>() is not null, 0.5f),
            ("key", () => Scenes.FindAll<RequestBubble>().Exists(bubble => bubble.Ring.FillAmount > 0.5f), 0),
            ("sleep", () => Scenes.FindAll<Ai_Controller>().Exists(guest => guest.Sleeping_Effect.IsPlaying), 1),
            ("dirty", () => Scenes.FindAll<Cleanable>().Exists(thing => thing.NeedsCleaning), 1),
            ("cleaning", () => Scenes.FindAll<Cleanable>().Exists(thing => thing.fillerImage.FillAmount > 0.5f), 0),
            ("pad", () => Scenes.FindAll<PaymentPad>().Exists(pad => pad.Price_Prefs < pad.price / 2), 0),
            ("purchase", () => GameManager.Star > 0, 0.3f),
            ("cash", () => Scenes.FindAll<MoneyCollectEffect>().Exists(bill => bill.isCollected), 0.15f),
            ("helper", () => Scenes.Find<RoomHelper>() is { is_free: false }, 3),
            ("upgrade", () => Scenes.Find<UpgradePad>() is not null && !Scenes.Require<Camera_Follow>().Follow_Player, 0.6f),
        ]);

        double? due = null;
        new Pilot(new Thumb(Tick)).Play(() => stages.Count == 0);

        void Tick()
        {
            studio.Step();
            // Once the condition has held, due is set and the condition is not asked again, even
            // if it stops holding. A stage with After 0.5 that first holds at 10 s is shot in the
            // first frame at or past 10.5 s; with After 0 it is shot at once.
            if (!stages.TryPeek(out var stage) || (due is null && !stage.Holds()) || Time.Now < (due ??= Time.Now + stage.After))
                return;
            shoot($"first-{stages.Dequeue().Name}");
            due = null;
        }
    }

    private static void Venues(Action<string> shoot)
    {
        foreach (var (name, place) in Staging.Sights())
        {
            Staging.StandAt(place.X, place.Z);
            shoot(name.ToLowerInvariant());
        }
    }
}
