/*
 * Checks that preferences survive a restart, and what becomes of damaged files, wrong values,
 * blocked writes and a save already in use. The tests work on real files in the TestGame's folder:
 * they set values or plant a file, restart with Relaunch and read the values back.
 */
namespace Deckhand.Engine.Tests;

public class PreferencesTests
{
    private const string Save = "preferences.json";

    [Fact]
    public void Values_come_back_after_a_relaunch_from_one_flat_object()
    {
        using var game = new TestGame();
        // 16,777,217 is 2^24 + 1, the first positive whole number a float cannot hold, so a store
        // that passed integers through float would give back 16,777,216.
        Preferences.SetInt("Coins", 16_777_217);
        Preferences.SetFloat("Speed", 2.2f);
        Preferences.SetString("Name", "Ahoy");
        Preferences.SetInt("Gone", 1);
        game.Step();
        Preferences.Delete("Gone");
        game.Relaunch();

        Assert.Equal((16_777_217, 2.2f, "Ahoy"),
            (Preferences.GetInt("Coins"), Preferences.GetFloat("Speed"), Preferences.GetString("Name")));
        Assert.False(Preferences.HasKey("Gone"));
        Assert.Contains("\"Coins\": 16777217", File.ReadAllText(Path.Combine(game.Folder, Save)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_over(string damaged)
    {
        using var game = new TestGame();
        // It takes two flushes to get a backup: the second writes 8 and leaves 7 behind, which is
        // the value expected once the main file is damaged.
        foreach (var coins in new[] { 7, 8 })
        {
            Preferences.SetInt("Coins", coins);
            Preferences.Flush();
        }

        File.WriteAllText(Path.Combine(game.Folder, Save), damaged);
        game.Relaunch();
        Assert.Equal(7, Preferences.GetInt("Coins"));
        Preferences.SetInt("Coins", 9);
        game.Relaunch();

        Assert.Equal(9, Preferences.GetInt("Coins"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.Folder, Save + ".damaged-1")));
        Assert.Contains(game.Lines, line => line.Message.Contains("damaged"));
    }

    [Theory]
    [InlineData("\"many\"")]
    [InlineData("1.5")]
    [InlineData("1e30")]
    [InlineData("{}")]
    public void A_value_of_the_wrong_type_is_reported_and_read_as_the_default(string value)
    {
        // A text, a fraction, a number far beyond int and an object all give the caller's default
        // of 50; 1.5 is not rounded.
        using var game =
            new TestGame(new LaunchOptions(), folder => File.WriteAllText(Path.Combine(folder, Save), $"{{\"Coins\": {value}}}"));
        Assert.Equal(50, Preferences.GetInt("Coins", 50));
        Assert.Contains(game.Lines, line => line.Message.Contains("\"Coins\""));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_and_tried_again()
    {
        using var game = new TestGame();
        // A directory of this name keeps the temporary file from being created, so both flushes
        // fail, yet one error is logged. The value stays in memory and the relaunch saves it.
        var inTheWay = Directory.CreateDirectory(Path.Combine(game.Folder, Save + ".tmp"));
        Preferences.SetInt("Coins", 3);
        Preferences.Flush();
        Preferences.Flush();
        Assert.Single(game.TakeErrors());

        inTheWay.Delete();
        game.Relaunch();
        Assert.Equal(3, Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_second_copy_refuses_a_save_that_is_in_use()
    {
        using var game = new TestGame();
        // With the game shut down, the exclusive open below can take the lock file and play the
        // first copy. FileMode.Open needs the file to exist already.
        Runtime.Shutdown();
        using var firstCopy =
            File.Open(Path.Combine(game.Folder, "preferences.lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Throws<SaveInUseException>(game.Relaunch);
    }
}
