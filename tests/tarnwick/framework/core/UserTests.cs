/*
 * Checks the player's record on disk: its stored format, what a save and a relaunch preserve, and
 * how failed writes and damaged files are handled. The constructor launches the app, which writes
 * the first record, so tests can read or overwrite that file at once. A relaunch over the same
 * folder then loads whatever is there. Decode undoes the storage encoding to let the JSON be
 * compared as text.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarnwick.Core;

namespace Tarnwick.Tests;

public sealed class UserTests : IDisposable
{
    private readonly TestApp _app = new();

    private string RecordFile => Path.Combine(_app.Folder, "VQBzAGUAcgBEAGEAdABhAA==");
    private string CoinFile => Path.Combine(_app.Folder, "VQBzAGUAcgBEAGEAdABhAF8AQgBpAGcAQwBvAGkAbgA=");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_launch_writes_the_record_in_its_stored_format()
    {
        var json = Decode(RecordFile);

        Assert.StartsWith(
            """{"score":0,"last_ranking":0,"appservices_id":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""" +
            """ "adimpressionCount":0,"rvimpressionCount":0,"isimpressionCount":0,"nick_name":"","country":"US",""".Trim() +
            """ "createTime":"3/7/2026 5:04:09 PM","updateTime":"3/7/2026 5:04:09 PM","banner_total_cnt":[0,0,0,0,0,0,0,0,0,0,0],""".Trim(),
            json);
        Assert.EndsWith("""false],"is_country_unlocked":false,"is_reward_shown":false,"roundCoin":0,"isOnOpenAppAds":false}""", json);
        Assert.Equal(101, JsonNode.Parse(json)!["skin_find"]!.AsArray().Count);
        // The big coin has a file of its own, which the first launch does not create.
        Assert.False(File.Exists(CoinFile));
    }

    [Fact]
    public void Only_what_was_saved_comes_back()
    {
        List<int> announced = [];
        User.OnChangedCoinEvent += announced.Add;
        (User.Coin, User.BigCoin, User.NickName) = (-5, BigInteger.Pow(10, 30), "선장");
        // Skins 150 and 120 lie beyond the 101 entries of a fresh skin_find, so high numbers must
        // neither throw nor get lost.
        User.IncreaseSkinCnt(150, 2);
        User.SetSkinUnlocked(120);
        User.Save();
        // Set after the save, so the relaunch brings back stage 1.
        User.Stage = 9;

        _app.Relaunch();

        Assert.Equal([0], announced);
        Assert.Equal("1" + new string('0', 30), Decode(CoinFile));
        Assert.Equal((BigInteger.Pow(10, 30), "선장", 1), (User.BigCoin, User.NickName, User.Stage));
        Assert.Equal(
            (2, 0, true, false), (User.GetSkinCnt(150), User.GetSkinCnt(151), User.IsSkinUnlocked(120), User.IsSkinFound(120)));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        var before = Decode(RecordFile);
        // A directory in the place of the temporary file makes the write fail before the real
        // record is touched.
        var obstacle = Directory.CreateDirectory(RecordFile + ".tmp");
        User.Stage = 4;
        User.Save();
        Assert.StartsWith("[FileSaveUtil - Save] ", Assert.Single(_app.TakeErrors()).Message);
        Assert.Equal(before, Decode(RecordFile));

        obstacle.Delete();
        // Nothing has changed since the failure, so the failed save must have left the record
        // marked as unsaved.
        User.Save();
        Assert.Contains("\"stage\":4", Decode(RecordFile));

        File.Delete(RecordFile);
        // This time the last save succeeded, so there is nothing to write and the deleted file
        // stays away.
        User.Save();
        Assert.False(File.Exists(RecordFile));
    }

    [Fact]
    public void Bytes_are_stored_as_they_are_and_missing_ones_leave_the_file_alone()
    {
        Assert.Null(FileSaveUtil.LoadBytes("abc"));

        FileSaveUtil.SaveBytes("abc", [0, 255]);
        Assert.False(FileSaveUtil.SaveBytes("abc", null));

        // The file name is the Base64 of the key's UTF-16 text, while the content is raw bytes.
        Assert.Equal([0, 255], File.ReadAllBytes(Path.Combine(_app.Folder, "YQBiAGMA")));
        Assert.Equal([0, 255], FileSaveUtil.LoadBytes("abc"));
    }

    /// <summary>
    /// Text that is not Base64 logs an error; text that decodes but does not fit the record is set
    /// aside without one.
    /// </summary>
    [Theory]
    [InlineData("*** not Base64", false, 1)]
    [InlineData("[1, 2]", true, 0)]
    [InlineData("""{"stage":"far"}""", true, 0)]
    public void An_unreadable_record_is_kept_aside_for_a_fresh_one(string text, bool encoded, int errors)
    {
        var content = encoded ? ExtensionMethod.EncodeToBase64(text) : text;
        File.WriteAllText(RecordFile, content);

        _app.Relaunch();

        Assert.Equal(content, File.ReadAllText(RecordFile + ".damaged-1"));
        Assert.Contains("\"stage\":1", Decode(RecordFile));
        Assert.Equal(errors, _app.TakeErrors().Count);
    }

    [Fact]
    public void Banners_count_by_the_day_of_the_month_also_in_a_record_from_before_them()
    {
        // Empty and null counters stand for an older record; they must be filled in without losing
        // stage 7.
        File.WriteAllText(RecordFile, ExtensionMethod.EncodeToBase64("""{"stage":7,"banner_total_cnt":[],"banner_daily_cnt":null}"""));
        _app.Relaunch();
        var clock = (GameClock)Application.Clock;

        User.IncreaseBannerCount(3);
        // The counters have 11 slots, 0 to 10, so 11 is ignored.
        User.IncreaseBannerCount(11);
        // A month later the day number is the same, so the daily count goes on to 2. One more day
        // resets it, while the total stays.
        clock.Start = clock.Start.AddMonths(1);
        User.IncreaseBannerCount(3);
        Assert.Equal(2, User.GetDailyBannerCount(3));

        clock.Start = clock.Start.AddDays(1);
        Assert.Equal((0, 2, 0, 7), (User.GetDailyBannerCount(3), User.GetBannerCount(3), User.GetBannerCount(11), User.Stage));
    }

    private static string Decode(string file) => Encoding.Unicode.GetString(Convert.FromBase64String(File.ReadAllText(file)));
}
