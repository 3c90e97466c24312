namespace Deckhand.Playtest;

/// <summary>Short cuts that set a ship up for a picture, a test or a benchmark. The pilot never uses them.</summary>
public static class Staging
{
    /// <summary>Launch options that open one ship directly.</summary>
    public static LaunchOptions Options(ShipDesign ship) =>
        GameContent.Options() with { Scenes = [ship.Scene], FirstScene = 0, Clock = new SeededClock(1) };

    /// <summary>Opens the present scene again with the tutorial behind it.</summary>
    public static void SkipTutorial()
    {
        Tutorial_Controller.currentState = (int)Tutorial_Controller.Step.Done;
        Scenes.Load(Scenes.ActiveIndex);
        Run(0.5f);
    }

    /// <summary>
    /// Has every pad paid for as it comes on sale, until none is left or <paramref name="purchases"/> have been made.
    /// </summary>
    /// <param name="run">Lets game seconds pass, if not <see cref="Run"/>.</param>
    public static void Buy(int purchases = int.MaxValue, Action<float>? run = null)
    {
        const int PatienceSeconds = 12;
        for (var waited = 0; waited < PatienceSeconds && purchases > 0; waited++)
        {
            if (Scenes.FindAll<PaymentPad>().Find(pad => pad.IsOnSale) is { } pad)
                (pad.Price_Prefs, waited, purchases) = (0, 0, purchases - 1);
            (run ?? Run)(1);
        }
    }

    /// <summary>Puts the captain somewhere on the deck, and gives the camera time to follow.</summary>
    public static void StandAt(float x, float z)
    {
        Scenes.Require<PlayerController>().Owner.Position = new(x, Deck.Height, z);
        Run(1.5f);
    }

    /// <summary>A place from which each open venue is well seen, and one among the cabins.</summary>
    public static List<(string Name, Vector3 Place)> Sights()
    {
        var cabins = Scenes.Require<RoomsArea>();
        return
        [
            ("Lobby", cabins.reception.Position.WithY(0) with { X = 0 } - 4 * Vector3.UnitZ),
            ("Cabins", Middle(cabins.roomParents.Select(cabin => cabin.Bed)) with { X = 0 }),
            .. from venue in Scenes.FindAll<VenueArea>()
               where venue != cabins
               let middle = Middle(venue.Registries.SelectMany(registry => registry.Seats))
               select (venue.Owner.Parent!.Name, middle with { X = MathF.Sign(middle.X) * 5 }),
        ];

        static Vector3 Middle(IEnumerable<SceneObject> things) =>
            (things.Select(thing => thing.Position).Aggregate(Vector3.Min) + things.Select(thing =>
                thing.Position).Aggregate(Vector3.Max)) / 2;
    }

    public static void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++) Runtime.Step();
    }
}
