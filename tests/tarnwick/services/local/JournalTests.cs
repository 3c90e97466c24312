/*
 * Tests the journal at its limits: it must drop old entries to keep to its size, and a failure to
 * write must not add errors of its own.
 */
using Tarnwick.Services.Local;

namespace Tarnwick.Tests;

public sealed class JournalTests
{
    [Fact]
    public void The_journal_keeps_to_its_size_and_its_newest_entries()
    {
        using var game = new TestGame();
        var filler = new string('x', Journal.MaxBytes / 10);

        // Forty entries of over a tenth of the limit come to about four times MaxBytes, more than
        // two files may hold.
        for (var i = 0; i < 40; i++) Journal.Append("test", $"entry{i}", filler);

        var files = new DirectoryInfo(game.Folder).GetFiles("journal*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.MaxBytes));
        Assert.Equal("entry39", new JournalReader(Path.Combine(game.Folder, Journal.FileName)).Take("test")[^1]);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_does_not_feed_the_crash_log()
    {
        using var app = new TestApp();
        // A folder in the journal's place makes writing to it fail.
        Directory.CreateDirectory(Path.Combine(app.Folder, Journal.FileName));
        app.Started();

        Log.Error("one");

        Assert.Single(app.TakeErrors());
    }
}
