/*
 * Checks the mixer by listening to the samples it produces for one source in a test game. The
 * constructor hands the mixer to the game and adds the source to the scene. Tests change the
 * source, and Listen then lets the mixer follow it and mix a stretch of sound.
 */
namespace Deckhand.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private readonly Mixer _mixer = new();
    private readonly TestGame _game;
    private readonly AudioSource _source = new();

    public MixerTests() =>
        _game = new TestGame(new LaunchOptions { Scenes = [new("Test", root => root.Add(_source))], Audio = _mixer });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_loop_follows_its_source_without_a_click()
    {
        (_source.Clip, _source.Loop) = (Steady(0.5f, seconds: 0.03f), true);
        (Action Change, float Level)[] story =
        [
            (_source.Play, 0.5f), (() => _source.Volume = 0.2f, 0.1f), (_source.Pause, 0), (_source.Resume, 0.1f),
            (() => _mixer.IsSuspended = true, 0), (() => _mixer.IsSuspended = false, 0.1f), (_source.Play, 0.1f),
            (() => _source.Owner.Destroy(), 0),
        ];

        // The leading zero includes the step from silence to the first sample in the click check.
        List<float> heard = [0];
        foreach (var (change, level) in story)
        {
            change();
            _game.Step();
            heard.AddRange(Listen(0.1f));
            // Compares the last sample, because the level glides to its new value over the start
            // of the stretch.
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Neighbouring samples may differ by at most 0.002, so a change of 0.5 has to spread over
        // at least 250 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void Pitch_shortens_a_sound_and_a_pause_keeps_its_place()
    {
        _source.Pitch = 2;
        _source.PlayOneShot(Steady(0.5f, seconds: 1));
        var heard = Listen(0.2f);
        // At pitch 2 the one-second clip lasts 0.5 seconds. It has played 0.2, must stay silent
        // for the next second, and plays the other 0.3 after Resume.
        _source.Pause();
        heard = [.. heard, .. Listen(1)];
        _source.Resume();
        heard = [.. heard, .. Listen(1)];

        Assert.Equal(0.5f, (float)heard.Count(sample => sample > 0) / Rate, 0.002f);
    }

    [Theory]
    [InlineData(0.01f, 0.1f + Mixer.MaxOneShots * 0.01f)]
    [InlineData(0.5f, 1)]
    public void A_flood_of_sounds_neither_clips_nor_ousts_the_music(float each, float total)
    {
        (_source.Clip, _source.Loop) = (Steady(0.1f, seconds: 1), true);
        _source.Play();
        var coin = Steady(each, seconds: 1);
        // Of the hundred requested, MaxOneShots sound at once. At 0.01 each they add to the
        // music's 0.1, while at 0.5 the sum is held at 1.
        for (var i = 0; i < 100; i++) _source.PlayOneShot(coin);

        Assert.Equal(total, Listen(0.1f).Max(), 0.001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_up_nothing_and_starts_when_ready()
    {
        using var mayFinish = new ManualResetEventSlim();
        // Making the clip blocks until the event is set, and the timeout keeps a failed test from
        // hanging.
        var slow = new AudioClip("Slow", 0.1f, () => mayFinish.Wait(TimeSpan.FromMinutes(1)) ? Steady(0.5f, 0.1f).Samples : []);

        _source.PlayOneShot(slow);
        Assert.Equal(0, Listen(1).Max());

        mayFinish.Set();
        float[] heard = [];
        // Keeps the first stretch with sound in it. For that to equal the whole clip, playback has
        // to start at the first sample of a stretch.
        Assert.True(SpinWait.SpinUntil(() => (heard = Listen(0.1f)).Max() > 0, TimeSpan.FromMinutes(1)));
        Assert.Equal(slow.Samples, heard);
    }

    private static AudioClip Steady(float level, float seconds)
    {
        var clip = new AudioClip("Steady", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * Rate))]);
        // Reading the samples makes sure they exist before the clip is played, so the other tests
        // don't hear a clip still in the making.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The left channel.</summary>
    private float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * Rate) * Mixer.Channels];
        _mixer.Follow();
        _mixer.Mix(output);
        return [.. output.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
