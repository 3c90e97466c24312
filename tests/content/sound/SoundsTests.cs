/*
 * Checks the samples of each clip in Sounds.All, one case per name, for length, loudness, offset
 * from zero and jumps at the ends.
 */
namespace Deckhand.Content.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_sound_is_as_long_as_it_says_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        var (samples, channels) = (clip.Samples, clip.Channels);

        Assert.Equal(clip.Length, (float)samples.Length / channels / AudioClip.SampleRate, 0.001f);
        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        // The lower bound catches a clip that is all but silent.
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        for (var channel = 0; channel < channels; channel++)
        {
            // Channels are interleaved: in stereo, channel 0 ends at ^2 with ^4 before it. A
            // loop's start is compared with the line through those two, so 0.02 then 0.03 expects
            // 0.04.
            var (first, last, beforeLast) = (samples[channel], samples[^(channels - channel)], samples[^(2 * channels - channel)]);

            // A loop carries on into its own start; anything else comes out of silence and goes back to it.
            var jump = Sounds.Loops.Contains(clip) ? MathF.Abs(first - (2 * last - beforeLast)) : MathF.Abs(first) + MathF.Abs(last);
            Assert.InRange(jump, 0, 0.004f);
        }
    }
}
