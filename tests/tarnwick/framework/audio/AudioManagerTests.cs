/*
 * Plays sounds through the real frame loop and checks which pooled source each takes, how loud it
 * is heard and what stops it. The test class is itself the audio output, so a started clip lands
 * in _heard by name instead of reaching a device. xUnit builds a new instance for each test case,
 * which gives each a fresh game and an empty _heard. Time passes only through Run and Step, so the
 * order of plays, stops and frames decides the results.
 */
using Tarnwick.Core.Audio;

namespace Tarnwick.Tests;

public sealed class AudioManagerTests : IDisposable, IAudioOutput
{
    private readonly List<string> _heard = [];
    private readonly TestGame _game;

    /// <summary>
    /// Offers 70 clips named "0" to "69"; the timings below rest on each of them lasting one
    /// second.
    /// </summary>
    public AudioManagerTests() => _game = new(new LaunchOptions
    {
        Audio = this,
        Resources = Enumerable.Range(0, 70).ToDictionary(i => $"{i}", Func<object> (i) => () => new AudioClip($"{i}", 1, () => [0])),
    });

    void IAudioOutput.Play(AudioSource source, AudioClip clip, bool loop, float volume) => _heard.Add(clip.Name);

    void IAudioOutput.Stop(AudioSource source) { }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Effects_take_the_sources_in_turn_and_are_dropped_when_none_is_free()
    {
        // Moves the turn on although the source is free again, so the next effect gets SFX_01, not
        // SFX_00.
        AudioManager.PlaySFX("0").Stop();
        // No frame runs in between, so none of these ends: 64 fill the pool, the 64th wraps round
        // to SFX_00, and the 65th gets no source.
        var played = Enumerable.Range(0, 65).Select(_ => AudioManager.PlaySFX("0")).ToList();

        Assert.Equal(["SFX_01", "SFX_00", null], ((int[])[0, 63, 64]).Select(i => played[i].Source?.Owner.Name));
        Assert.Equal("[AudioManager - GetSource] Need more SFX's Source !", Assert.Single(_game.Lines).Message);
    }

    [Fact]
    public void Stopping_reaches_only_what_it_names()
    {
        AudioManager.Init(sfxPoolingCount: 2, 16, 8);
        var finished = AudioManager.PlaySFX("0");
        _game.Run(1.1f);
        // The looping horn takes the second source, so the delayed effect gets the one that
        // finished has given up.
        var (keyed, successor) = (AudioManager.PlaySFX("horn", "1", loop: true), AudioManager.PlaySFX("0", delay: 0.5f));
        Assert.Same(finished.Source, successor.Source);

        // The stale handle shares its source with the successor, which must survive this call.
        AudioManager.StopAudio_PlayInfo(finished);
        AudioManager.StopAudio_TargetKey("horn");
        Assert.Equal((false, true, 2), (keyed.IsPlaying, successor.IsPlaying, _heard.Count));

        // The successor starts after 0.5 s and ends at 1.5 s, so at 1.3 s it has been heard and is
        // still playing.
        _game.Run(1.3f);
        Assert.Equal((true, 3), (successor.IsPlaying, _heard.Count));
        AudioManager.ClearAudio_All();
        Assert.False(successor.Source!.IsPlaying);
    }

    [Fact]
    public void A_full_cache_keeps_what_is_playing_and_what_is_used_most()
    {
        var cache = new CacheAudio(64, 32);
        for (var i = 0; i < 63; i++) cache.Cache($"{i}", preloadData: false);
        for (var i = 0; i < 29; i++) Use($"{i + 10}", times: 2).Stop();
        Use("0", times: 3).Stop();
        Use("1", times: 1).Stop();
        Use("2", times: 1);

        // The 64th path triggers the clean-out, which leaves 32: the playing "2", the often used
        // "0" and "10" to "38", and the newcomer. "1" was used once and has stopped, so it goes.
        cache.Cache("63", preloadData: true);

        Assert.Equal([0, 2, .. Enumerable.Range(10, 29), 63], cache.Paths.Select(int.Parse).Order());
        Assert.True(cache.GetClipInfo("63")!.Clip.IsDataLoaded);

        AudioSource Use(string path, int times)
        {
            var source = _game.Root.Add(new AudioSource { Clip = cache.GetClipInfo(path)!.Clip });
            source.Play();
            for (var i = 0; i < times; i++) cache.GetClipInfo(path)!.Chain(source);
            return source;
        }
    }

    [Theory]
    [InlineData(true, "1 2 1 2 1")]
    [InlineData(false, "1 2")]
    public void A_music_list_skips_what_does_not_load_and_yields_to_a_single_track(bool loop, string heard)
    {
        // One-second clips start at 0, 1, 2, 3 and 4 s when looping; the two bad entries take up
        // no time.
        AudioManager.PlayBGMList(["1", "", "missing", "2"], loop: loop);
        _game.Run(4.5f);
        AudioManager.PlayBGM("3", loop: false);
        _game.Run(3);

        Assert.Equal($"{heard} 3", string.Join(' ', _heard));
        Assert.False(AudioManager.IsPlayingBGM);
    }

    [Fact]
    public void A_placed_sound_fades_and_shifts_as_the_listener_moves_and_leaves_its_source_plain_for_the_next()
    {
        AudioManager.Init(sfxPoolingCount: 1, 16, 8);
        var ears = _game.Root.AddChild("Ears");
        AudioManager.SetListener_AutoPositioning(ears);
        // Doppler 7 and spread -10 are out of range and come back as 5 and 0. Loudness is minimum
        // distance over distance: 2/8 = 0.25, then 2/4 = 0.5 once the listener is at 4.
        var option = new PlayOption3D(new(8, 0, 0), 1, DopplerLevel: 7, Spread: -10, AudioRolloff.Logarithmic, 2, 100);
        var played = AudioManager.PlaySFX("0", option3D: option);
        var source = played.Source!;
        _game.Step();
        Assert.Equal((5, 0, 0.25f, 1), (source.DopplerLevel, source.Spread, source.Loudness, source.Pan));

        ears.Position = new(4, 0, 0);
        _game.Step();
        Assert.Equal((0.5f, true), (source.Loudness, source.HeardPitch > 1));

        played.Stop();
        // With a pool of one this reuses the placed source, so leftover 3D settings would show
        // here.
        AudioManager.PlaySFX("0");
        Assert.Equal((1, 1, 500), (source.Loudness, source.HeardPitch, source.MaxDistance));
    }

    [Fact]
    public void Muting_acts_at_once_and_again_after_a_restart()
    {
        var effect = AudioManager.PlaySFX("0");
        AudioManager.IsMuteSFX = true;
        Assert.True(effect.Source!.Mute);

        _game.Relaunch();

        Assert.Equal((true, false), (AudioManager.PlaySFX("0").Source!.Mute, AudioManager.PlayBGM("1").Source!.Mute));
    }
}
