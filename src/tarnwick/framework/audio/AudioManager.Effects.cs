/*
 * Plays sound effects on the pool of sources. The PlaySFX overloads come down to PlayEffect, which
 * takes an idle source from GetSource, applies the 3D option and hands over to Sound, where the
 * clip is started and registered under its key. A path is first looked up in the cache, while a
 * clip given directly has no cache entry to pass on.
 */
namespace Tarnwick.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// Starting at -1 makes the first search begin at index 0.
    /// </summary>
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) =>
        PlaySFX(DefaultKey, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        PlaySFX(DefaultKey, clip, volume, pitch, loop, delay, option3D);

    /// <param name="key">What <see cref="StopAudio_TargetKey"/> stops it by.</param>
    public static AudioPlayInfo PlaySFX(
        object? key, string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath);
        return Instance.PlayEffect(key, cached?.Clip, cached, new(volume, pitch, loop, delay), option3D);
    }

    /// <param name="key">What <see cref="StopAudio_TargetKey"/> stops it by.</param>
    public static AudioPlayInfo PlaySFX(
        object? key, AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default) =>
        Instance.PlayEffect(key, clip, null, new(volume, pitch, loop, delay), option3D);

    private AudioPlayInfo PlayEffect(object? key, AudioClip? clip, ClipInfo? cached, Playing how, PlayOption3D option)
    {
        // The clip is tested first, so a missing one does not move _lastPlayedIndex.
        if (clip is null || GetSource() is not { } source) return default;
        (option == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option).ApplyOption(source);
        return Sound(source, key ?? DefaultKey, clip, cached, how);
    }

    private AudioSource? GetSource()
    {
        // Searches from the source after the last one used and tries that one last: with 64
        // sources and a last index of 63 it begins at 0. If all are busy the new sound is dropped
        // and none is cut short.
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index] is not { IsDestroyed: false, IsPlaying: false } source) continue;
            _lastPlayedIndex = index;
            return source;
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
