/*
 * Owns the audio sources, the clip cache and the register of started sounds behind a static
 * interface. Instance builds the manager on first use, and its host object is kept across scenes
 * so that sound survives a change of ship. Music and effects both end in Sound, which sets up a
 * source, starts it and registers the result under a key, by which it can be stopped later. Calls
 * that merely stop or clear go through _instance and do nothing while there is no manager.
 */
namespace Tarnwick.Core.Audio;

/// <summary>
/// Plays music on one source and effects on a pool of them, by clip or by resource path. Whatever fails to start gives
/// an empty <see cref="AudioPlayInfo"/>.
/// </summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBGMKey = "IsMuteBGM";
    private const string MuteSFXKey = "IsMuteSFX";
    private const int MusicPriority = 200;

    /// <summary>
    /// Shared by music and by effects played without a key of their own.
    /// </summary>
    private static readonly object DefaultKey = typeof(AudioManager);
    private static AudioManager? _instance;

    private readonly AudioListener _listener;
    private readonly AudioSource _bgm;
    private readonly List<AudioSource> _sfxPool = [];
    private readonly CacheAudio _cachedAudio;
    private readonly AudioPlayList _playList = new();
    private Routine? _routineListenerAutoPositioning;

    /// <summary>
    /// Forgets the manager on a reset, so the next use of Instance builds a new one.
    /// </summary>
    static AudioManager() => OnReset(() => _instance = null);

    private AudioManager(SceneObject host, int sfxPoolingCount, CacheAudio cache)
    {
        _listener = host.AddChild("Listener").Add(new AudioListener());
        // Takes the saved mute setting, which may have been changed before there was a manager.
        _bgm = host.AddChild("BGM").Add(new AudioSource { Priority = MusicPriority, Mute = IsMuteBGM });
        var pool = host.AddChild("SFXPool");
        for (var i = 0; i < sfxPoolingCount; i++)
            _sfxPool.Add(pool.AddChild($"SFX_{i:00}").Add(new AudioSource { Mute = IsMuteSFX }));
        _cachedAudio = cache;
    }

    public static AudioManager Instance
    {
        get
        {
            // These numbers count only if Init has not run yet; a game that wants others must call
            // it before anything touches Instance.
            Init(sfxPoolingCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
            return _instance!;
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(MuteBGMKey) == 1;
        set
        {
            Preferences.SetInt(MuteBGMKey, value ? 1 : 0);
            _instance?._bgm.Mute = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(MuteSFXKey) == 1;
        set
        {
            Preferences.SetInt(MuteSFXKey, value ? 1 : 0);
            // Reaches sources in mid-play too; they go on silently and can be heard again once
            // unmuted.
            _instance?._sfxPool.ForEach(source => source.Mute = value);
        }
    }

    /// <summary>Does nothing once there is a manager.</summary>
    public static void Init(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (_instance.Exists()) return;
        var host = new SceneObject("AudioManager");
        _instance = host.Add(new AudioManager(host, sfxPoolingCount, new(autoClearCondition, autoClearTargetCount)));
        Scenes.Add(host).KeepAcrossScenes();
    }

    public static bool CacheAudio(string resourcePath, bool preloadData = false) =>
        Instance._cachedAudio.Cache(resourcePath, preloadData);

    public static void ClearAudio_All()
    {
        // Sounds are stopped first, so that none is still playing a clip as the cache lets go of
        // it.
        StopAudio_All();
        _instance?._cachedAudio.ClearAudio_All();
    }

    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        _instance?._cachedAudio.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All() => _instance?._playList.StopAudio_All();

    public static void StopAudio_TargetKey(object key) => _instance?._playList.StopAudio_TargetKey(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static void SetListener_Position(Vector3 worldPosition)
    {
        if (Instance._listener.Exists()) Instance._listener.Owner.Position = worldPosition;
    }

    /// <summary>The listener follows <paramref name="target"/> for as long as that exists.</summary>
    public static void SetListener_AutoPositioning(SceneObject? target)
    {
        var manager = Instance;
        // Two such routines would both write the position each frame, so the old one goes first. A
        // null target thus ends the following and leaves the listener where it is.
        manager._routineListenerAutoPositioning?.Stop();
        manager._routineListenerAutoPositioning = manager.StartRoutine(manager.Co_ListenerAutoPositioning(target));
    }

    private IEnumerator<Wait> Co_ListenerAutoPositioning(SceneObject? target)
    {
        const string Tag = $"[AudioManager - {nameof(Co_ListenerAutoPositioning)}]";
        if (!_listener.Exists()) Log.Warning($"{Tag} Listener is null !");
        else if (!target.Exists()) Log.Warning($"{Tag} Target is null !");
        // Both are checked again after each frame, as either may be destroyed while the routine
        // waits.
        while (_listener.Exists() && target.Exists())
        {
            _listener.Owner.Position = target.Position;
            yield return Wait.Frame;
        }
    }

    private AudioPlayInfo Sound(AudioSource source, object key, AudioClip clip, ClipInfo? cached, Playing how)
    {
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, how.Volume, how.Pitch, how.Loop);
        // A delay of zero or less plays at once.
        if (how.Delay > 0) source.PlayDelayed(how.Delay);
        else source.Play();
        cached?.Chain(source);
        // Made after the source is set up, because AudioPlayInfo reads Clip and Loop from it. A
        // clip of 3 s started at 10 with a delay of 0.5 is taken to finish at 13.5; a negative
        // delay counts as 0, in line with the immediate start above.
        return Register(key, new(source, MathF.Max(0, how.Delay)));
    }

    private AudioPlayInfo Register(object key, AudioPlayInfo info)
    {
        _playList.AddPlayDict(key, info);
        return info;
    }

    private readonly record struct Playing(float Volume, float Pitch, bool Loop, float Delay);
}
