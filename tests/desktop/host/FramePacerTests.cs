/*
 * Checks that FramePacer yields sixty game frames per second at any tested display rate, and that
 * it limits catching up after a stall.
 */
namespace Deckhand.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(11), InlineData(45), InlineData(60), InlineData(144), InlineData(1000)]
    public void The_game_runs_at_one_speed_whatever_the_display_does(int picturesPerSecond)
    {
        var pacer = new FramePacer();

        // At 144 pictures per second this adds up 1440 calls over ten seconds. The range tolerates
        // one frame still owed through rounding.
        var frames = Enumerable.Range(0, picturesPerSecond * 10)
            .Sum(_ => pacer.FramesFor(TimeSpan.FromSeconds(1.0 / picturesPerSecond)));

        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void A_stall_is_not_made_up_for_and_jitter_skips_no_frame()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesFor(TimeSpan.FromSeconds(5)));
        Assert.All([16.3, 17.0, 16.2, 16.9], milliseconds =>
            Assert.Equal(1, pacer.FramesFor(TimeSpan.FromMilliseconds(milliseconds))));
    }
}
