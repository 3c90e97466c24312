namespace Deckhand.Playtest;

/// <summary>Short cuts that set a ship up for a picture, a test or a benchmark. The pilot never uses them.</summary>
public static class Staging
{
    /// <summary>Launch options that open one ship directly.</summary>
    public static LaunchOptions Options(ShipDesign ship) => GameContent.Options() with { Scenes = [ship.Scene], FirstScene = 0 };

    /// <summary>Opens the present scene again with the tutorial behind it.</summary>
    public static void SkipTutorial()
    {
        Tutorial_Controller.currentState = (int)Tutorial_Controller.Step.Done;
        Scenes.Load(Scenes.ActiveIndex);
        Run(0.5f);
    }

    /// <summary>Has every pad paid for as it comes on sale, until none is left or <paramref name="purchases"/> have been made.</summary>
    public static void Buy(int purchases = int.MaxValue)
    {
        const int PatienceSeconds = 12;
        for (var waited = 0; waited < PatienceSeconds && purchases > 0; waited++)
        {
            if (Scenes.FindAll<PaymentPad>().Find(pad => pad.IsOnSale) is { } pad) (pad.Price_Prefs, waited, purchases) = (0, 0, purchases - 1);
            Run(1);
        }
    }

    /// <summary>Puts the captain somewhere on the deck, and gives the camera time to follow.</summary>
    public static void StandAt(float x, float z)
    {
        Scenes.Require<PlayerController>().Owner.Position = new(x, Deck.Height, z);
        Run(1.5f);
    }

    public static void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++) Runtime.Step();
    }
}
