/*
 * Holds the fixed numbers and captions that other code looks up by level, helper, venue or
 * tutorial step. CashPile finds a bill's worth by venue first, then by reason, so a venue without
 * a row would throw, and each row needs a Default entry to fall back on. That figure is only the
 * base: CashPile multiplies it by a cabin factor, rounds it, then applies a ship factor. A
 * RoomUsed payment for a level 3 cabin on ship 2 gives 2 * 3 * 5 = 30 coins a bill, and three
 * bills. Changing a base value therefore moves the later ships' income in proportion.
 */
using static Deckhand.Game.Ai_Pay_Task;
using CoinTable = System.Collections.Generic.Dictionary<Deckhand.Game.Ai_Pay_Task, int>;

namespace Deckhand.Game;

/// <summary>The game's balance tables and number helpers.</summary>
public static partial class Utils
{
    public const float helperStartSpeed = 1.8f;
    public const float helperSpeedIncrement = 0.4f;

    /// <summary>The stars that complete each star level, from level 1. The level after the last has no end.</summary>
    public static readonly IReadOnlyList<int> StarToNextLevel = [12, 12, 12, 5, 12, 12, 5, 16, 12, 12, 5, 16, 40];

    /// <summary>What a helper's next upgrade costs on the first ship, by its present level.</summary>
    public static readonly IReadOnlyDictionary<HelperType, int[]> Upgrade_Prices = new Dictionary<HelperType, int[]>
    {
        [HelperType.Room_Helper_1] = [0, 130, 250, 300],
        [HelperType.Room_Helper_2] = [0, 660, 1000, 1000],
        [HelperType.Pool_Helper] = [0, 2100, 2200, 1200],
        [HelperType.Pool_Restaurant_Helper] = [0, 2100, 2200, 1500],
        [HelperType.Restaurant_Helper] = [0, 3100, 3200, 1500],
    };

    /// <summary>The coins in one bill on the first ship. A reason that a venue does not list is paid at its default.</summary>
    public static readonly IReadOnlyDictionary<Area, CoinTable> coinsPerTaskPerArea = new Dictionary<Area, CoinTable>
    {
        [Area.Rooms] = new() { [KeyProvided] = 10, [RoomUsed] = 2, [ColaVendingMachine] = 2, [Default] = 10 },
        [Area.Jacuzzi] = new() { [JacuzziBedUsed] = 5, [JacuzziUsed] = 5, [Default] = 5 },
        [Area.Pool] = new() { [PoolBedUsed] = 20, [PoolUsed] = 15, [Default] = 10 },
        [Area.Disco] = new() { [DiscoUsed] = 2, [Default] = 10 },
        [Area.Casino] = new() { [SlotMachineUsed] = 10, [BlackJackUsed] = 5, [RouletteUsed] = 5, [Default] = 10 },
        [Area.Restaurant] = new() { [RestaurantUsed] = 20, [Default] = 10 },
        [Area.PoolRestaurant] = new() { [PoolRestaurantUsed] = 15, [Default] = 15 },
        [Area.SeaFoodRestaurantArea] = new() { [SeaRestaurantUsed] = 15, [Default] = 15 },
        [Area.CinemaArea] = new() { [MovieTicket] = 20, [CinemaUsed] = 15, [Default] = 20 },
        [Area.CinemaRestaurantArea] = new() { [CinemaRestaurantUsed] = 20, [Default] = 20 },
    };

    /// <summary>
    /// Each member of TutorialText has its entry here, and indexing with a member that lacks one
    /// would throw KeyNotFoundException, so extend both together. The line feed splits a caption
    /// into two lines, the verb above its object. Go by the key and not by the wording:
    /// FillVendingMachine reads "FILL COKE", and GiveChips reads "FILL CASINO CHIPS".
    /// </summary>
    public static readonly IReadOnlyDictionary<TutorialText, string> tutorialText = new Dictionary<TutorialText, string>
    {
        [TutorialText.GiveKeys] = "GIVE\nKEYS",
        [TutorialText.CleanRoom] = "CLEAN\nROOM",
        [TutorialText.CollectTowel] = "COLLECT\nTOWELS",
        [TutorialText.FillTowel] = "FILL\nTOWELS",
        [TutorialText.UnlockSunBed] = "UNLOCK\nSUNBED",
        [TutorialText.UnlockRoom] = "UNLOCK\nROOM",
        [TutorialText.CollectSuncream] = "COLLECT\nSUNSCREEN",
        [TutorialText.GiveSuncream] = "GIVE\nSUNSCREEN",
        [TutorialText.CollectSwimTube] = "COLLECT\nSWIM TUBES",
        [TutorialText.FillSwimTubes] = "FILL\nSWIM TUBES",
        [TutorialText.CollectDrink] = "COLLECT\nDRINK",
        [TutorialText.GiveDrink] = "GIVE\nDRINK",
        [TutorialText.CollectMusicDisk] = "COLLECT\nMUSIC DISKS",
        [TutorialText.FillMusicDisks] = "FILL\nMUSIC DISKS",
        [TutorialText.FillVendingMachine] = "FILL\nCOKE",
        [TutorialText.CollectCola] = "COLLECT\nCOKE",
        [TutorialText.CollectHairDryer] = "COLLECT\nHAIR DRYER",
        [TutorialText.GiveHairDryer] = "GIVE\nHAIR DRYER",
        [TutorialText.CollectChips] = "COLLECT\nCASINO CHIPS",
        [TutorialText.GiveChips] = "FILL\nCASINO CHIPS",
        [TutorialText.UnlockRestaurant] = "UNLOCK\nRESTAURANT",
    };
}
