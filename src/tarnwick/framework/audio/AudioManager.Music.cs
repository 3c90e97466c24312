/*
 * Plays music on the single source _bgm, either as one clip through ReplaceMusic or as a list
 * through a routine that waits for each track to end. Both ways stop an earlier list routine
 * first, since it would otherwise go on to put its next track on the same source.
 */
namespace Tarnwick.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _routinePlayBGMList;

    /// <summary>
    /// Asks _instance, so that the question alone does not create a manager.
    /// </summary>
    public static bool IsPlayingBGM => _instance is { _bgm: { IsDestroyed: false, IsPlaying: true } };

    /// <inheritdoc cref="PlayBGM(AudioClip?, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath);
        return Instance.ReplaceMusic(cached?.Clip, cached, new(volume, pitch, loop, delay));
    }

    /// <summary>Ends whatever music there is first, so the clip starts afresh with or without <paramref name="force"/>.</summary>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false) =>
        Instance.ReplaceMusic(clip, null, new(volume, pitch, loop, delay));

    /// <summary>Plays the tracks that load one after the other.</summary>
    public static AudioPlayInfo PlayBGMList(IEnumerable<string?> resourcePath, float volume = 1, float pitch = 1, bool loop = true)
    {
        StopBGMList();
        var manager = Instance;
        manager._routinePlayBGMList = manager.StartRoutine(manager.Co_PlayBGMList(resourcePath, volume, pitch, loop));
        return manager.Register(DefaultKey, new(manager._bgm, delay: 0));
    }

    /// <summary>The present track plays to its end.</summary>
    public static void StopBGMList() => _instance?._routinePlayBGMList?.Stop();

    private AudioPlayInfo ReplaceMusic(AudioClip? clip, ClipInfo? cached, Playing how)
    {
        // The routine must end before the source stops, or it would take the silence for the end
        // of a track and start the next.
        StopBGMList();
        _bgm.Stop();
        return clip is null ? default : Sound(_bgm, DefaultKey, clip, cached, how);
    }

    private IEnumerator<Wait> Co_PlayBGMList(IEnumerable<string?> paths, float volume, float pitch, bool loop)
    {
        // Resolved once into a list, so that later rounds do not repeat the lookups; empty paths
        // and those without a clip drop out.
        var tracks = paths.Where(path => !string.IsNullOrEmpty(path))
            .Select(path => _cachedAudio.GetClipInfo(path!)).OfType<ClipInfo>().ToList();
        bool anyStarted;
        do
        {
            // A round in which no track starts ends the routine. Without this check a looping list
            // that is empty or fails throughout would spin without a yield and hang the game.
            anyStarted = false;
            foreach (var track in tracks)
            {
                // Tracks never loop singly, whatever loop says, because the wait below would then
                // not end; loop repeats the list as a whole.
                if (!Sound(_bgm, DefaultKey, track.Clip, track, new(volume, pitch, Loop: false, Delay: 0)).IsPlaying) continue;
                anyStarted = true;
                while (_bgm.IsPlaying) yield return Wait.Frame;
                yield return Wait.Frame;
            }
        }
        while (loop && anyStarted);
    }
}
