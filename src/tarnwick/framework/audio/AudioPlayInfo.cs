namespace Tarnwick.Core.Audio;

/// <summary>One playing of a clip. Sources are reused, so it checks that the source still plays this before it stops it.</summary>
public readonly struct AudioPlayInfo(AudioSource source, float delay)
{
    private readonly AudioSource? _source = source;
    private readonly AudioClip? _clip = source.Clip;
    private readonly float _finishAt = source.Loop ? float.MaxValue : (float)Time.Now + (source.Clip?.Length ?? 0) + delay;

    /// <summary>Null where nothing was started.</summary>
    public AudioSource? Source => _source;

    public bool IsPlaying => Source.IsSounding(_clip) && _finishAt >= (float)Time.Now;

    public void Stop()
    {
        if (!IsPlaying) return;
        Source!.Stop();
        Source.Clip = null;
    }
}

internal static class SourceState
{
    public static bool IsSounding(this AudioSource? source, AudioClip? clip) =>
        source.Exists() && clip is not null && source.Clip == clip && source.IsPlaying;
}
