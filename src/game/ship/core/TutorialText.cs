/*
 * Names the tutorial captions, so that text is looked up by key; a new member also needs an entry
 * in that table.
 */
namespace Deckhand.Game;

/// <summary>The keys of <see cref="Utils.tutorialText"/>.</summary>
public enum TutorialText
{
    GiveKeys, CleanRoom, CollectTowel, FillTowel, UnlockSunBed, UnlockRoom, CollectSuncream, GiveSuncream, CollectSwimTube,
    FillSwimTubes, CollectDrink, GiveDrink, CollectMusicDisk, FillMusicDisks, FillVendingMachine, CollectCola,
    CollectHairDryer, GiveHairDryer, CollectChips, GiveChips, UnlockRestaurant,
}
