/*
 * Plays the real game in its own process against a save file in a temporary folder, and reads that
 * file after each kill. The constructor works out the walk to the nearest pad in a simulated game;
 * Kill then repeats launch, walk, random wait and kill, carrying on from the same save until the
 * pad is nearly paid. Run turns a PlaytestFailure into exit code 1 and deletes the folder either
 * way.
 */
using System.Text.Json;

namespace Deckhand.Playtest;

/// <summary>Kills the real game at random moments of paying a pad, and checks that no coin or star is lost or made.</summary>
internal sealed class KillTest
{
    private const int Purse = 100_000;
    private const int MissesAllowed = 5;

    // Paying takes two seconds, and is seen on disk a little after it has begun.
    private const int LongestWaitMilliseconds = 2000;

    private static readonly ShipDesign Ship = Flagship.Design;

    private readonly string _home = Directory.CreateTempSubdirectory("deckhand-kills-").FullName;
    private readonly List<Vector2> _legs = [];
    private readonly string _padKey;
    private readonly int _price;

    // The way to the nearest pad is worked out beforehand, without a window.
    private KillTest()
    {
        Runtime.Launch(Staging.Options(Ship));
        Staging.SkipTutorial();
        var (map, from) = (new WalkMap(), Walker.Position);
        map.Refresh();
        // The key under which the save holds this pad. It must match the game's own naming, or
        // Read would see the pad as untouched for ever.
        var pad = Scenes.FindAll<UnlockPad>().MinBy(pad => Vector3.Distance(pad.Owner.Position, from))!;
        (_padKey, _price) = (pad.name_obj.Name + Ship.SceneName, (int)pad.price);
        var corners = map.Way(from, pad.Owner.Position);
        // Each leg is the step from one corner to the next, divided by speed, so its length is the
        // walking time in seconds: 6 units at speed 3 give a length of 2.
        _legs.AddRange(corners.Zip(corners.Prepend(from.XZ), (to, last) => (to - last) / Walker.Player.speed));
        Runtime.Shutdown();
    }

    private string Folder => Path.Combine(_home, "Deckhand");
    private string SavePath => Path.Combine(Folder, "preferences.json");

    /// <summary>Returns the exit code.</summary>
    public static int Run(int count, int seed)
    {
        var test = new KillTest();
        try
        {
            test.Kill(count, new RandomSequence(seed));
            Console.WriteLine($"{count} kills: every launch opened, and coins and pad always added up.");
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
        finally
        {
            Directory.Delete(test._home, recursive: true);
        }
    }

    private void Kill(int count, RandomSequence chance)
    {
        StartOver();
        for (int kills = 0, misses = 0; kills < count;)
        {
            bool wasPaying;
            using (var game = Launch())
            {
                var before = Read().Coins;
                foreach (var leg in _legs) game.Walk(leg, seconds: leg.Length());
                // Payment shows only as fewer coins on disk. If none is seen within four seconds,
                // the round is a miss and does not count as a kill.
                wasPaying = SpinWait.SpinUntil(() => Read().Coins < before, TimeSpan.FromSeconds(4));
                Thread.Sleep(chance.Range(0, LongestWaitMilliseconds));
            }

            var (coins, owed, stars, isBought) = Read();
            // Counts misses in a row, so a single late arrival is forgiven.
            misses = wasPaying ? 0 : misses + 1;
            if (misses > MissesAllowed) throw new PlaytestFailure("The captain does not get to the pad.");
            if (wasPaying) Console.WriteLine($"kill {++kills}: {coins} coins, {owed} of {_price} owed, {stars} stars");
            // What has left the purse must equal what the pad has received. With a price of 500
            // and 200 owed, 99,700 coins are right: 99,700 + 500 - 200 = 100,000. The pad is
            // bought, with one star, exactly when nothing is owed.
            if (coins + _price - owed != Purse || isBought != (owed == 0) || stars != (isBought ? 1 : 0))
                throw new PlaytestFailure("That does not add up.");

            // What is left must take as long to pay as the whole did, or the moments would not be spread over it.
            if (owed > 120 && kills < count) continue;
            // The save is about to be overwritten or the test to end, so this launch checks that
            // the game still opens it.
            Launch().Dispose();
            StartOver();
        }
    }

    private RealGame Launch()
    {
        var game = new RealGame(_home);
        if (game.Complaint is not { } complaint) return game;
        // The caller never receives this game, so its using block could not dispose of it.
        game.Dispose();
        throw new PlaytestFailure($"The game complained: {complaint}");
    }

    private void StartOver()
    {
        Directory.CreateDirectory(Folder);
        // Replaces the whole save, which also forgets the pad's progress and the star.
        File.WriteAllText(SavePath, $$"""{"Coins": {{Purse}}, "Selected_Scene": {{Ship.Number - 1}}, "Tutorial_State": 11}""");
    }

    private (int Coins, int Owed, int Stars, bool IsBought) Read()
    {
        // Full sharing lets the game write, replace or delete the file while it is being read.
        using var file = File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var save = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file)!;
        // A pad without a saved price owes all of it, and the mere presence of its key means
        // bought.
        return (Number("Coins", 0), Number(_padKey + "_Price", _price), Number("Star", 0), save.ContainsKey(_padKey));

        int Number(string key, int fallback) => save.TryGetValue(key, out var value) ? value.GetInt32() : fallback;
    }
}
