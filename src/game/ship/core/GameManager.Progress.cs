namespace Deckhand.Game;

// The saved game. Nothing is cached: every access goes to the preference store.
public sealed partial class GameManager
{
    public const int ShipCount = 3;

    /// <summary>Ships, cabins and helpers all rise from level 1 to this.</summary>
    public const int TopLevel = 3;

    private const string CoinsKey = "Coins";
    private const string SelectedSceneKey = "Selected_Scene";
    private const int StartingCoins = 50;
    private const int StartingCapacity = 4;
    private const int LargestCapacity = 20;
    private const float WalkingSpeed = 6;
    private const float SlowestPlayer = 3;
    private const float FastestPlayer = 12;
    private const float FastestHelper = 4;

    public static int Coins
    {
        get => Preferences.GetInt(CoinsKey, StartingCoins);
        set => Preferences.SetInt(CoinsKey, value);
    }

    public static float Player_speed
    {
        get => Saved.Float("Player_speed", WalkingSpeed, SlowestPlayer, FastestPlayer);
        set => Preferences.SetFloat("Player_speed", value);
    }

    /// <summary>The level of the ship that is open.</summary>
    public static int ShipLevel
    {
        get => Saved.Int("ShipLevel" + Scenes.ActiveName, 1, 1, TopLevel);
        set => Preferences.SetInt("ShipLevel" + Scenes.ActiveName, value);
    }

    /// <summary>The ship to board, from 0. One that does not exist becomes the first, the only one sure to be open.</summary>
    public static int Selected_Scene
    {
        get => Preferences.GetInt(SelectedSceneKey) is var ship && ship is >= 0 and < ShipCount
            ? ship
            : Saved.Mend(SelectedSceneKey, ship, 0);
        set => Preferences.SetInt(SelectedSceneKey, value);
    }

    /// <summary>The stars earned within the present star level.</summary>
    public static int Star
    {
        get => Saved.Int("Star", 0, 0, (StarsToCompleteLevel ?? int.MaxValue) - 1);
        set => Preferences.SetInt("Star", value);
    }

    public static int Star_Level
    {
        get => Saved.Int("Star_Level", 1, 1, Utils.StarToNextLevel.Count + 1);
        set => Preferences.SetInt("Star_Level", value);
    }

    /// <summary>Null once the last star level has been completed.</summary>
    public static int? StarsToCompleteLevel =>
        Star_Level <= Utils.StarToNextLevel.Count ? Utils.StarToNextLevel[Star_Level - 1] : null;

    /// <summary>Stops at the largest purse, where a plain sum would wrap into debt.</summary>
    public static void AddCoins(int amount) => Coins = int.CreateSaturating((long)Coins + amount);

    public static int getRoomLevel(int room) => Saved.Int(RoomKey(room), 1, 1, TopLevel);

    public static void setRoomLevel(int room, int value) => Preferences.SetInt(RoomKey(room), value);

    public static float getHelperSpeed(string key) =>
        Saved.Float(Scenes.ActiveName + key, Utils.helperStartSpeed, Utils.helperStartSpeed, FastestHelper);

    public static void setHelperSpeed(string key, float value) => Preferences.SetFloat(Scenes.ActiveName + key, value);

    public static int getMaxObjects(string key) => Saved.Int(Scenes.ActiveName + key, StartingCapacity, 1, LargestCapacity);

    public static void setMaxObjects(string key, int value) => Preferences.SetInt(Scenes.ActiveName + key, value);

    private static string RoomKey(int room) => $"{Scenes.ActiveName}Room_{room}_Level";

    // Play never leads into debt, and a deep one could not be worked off.
    private static void ForgiveDebt()
    {
        if (Coins < 0) Saved.Mend(CoinsKey, Coins, 0);
    }
}
