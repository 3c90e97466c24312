namespace Tarnwick.Core.Audio;

/// <summary>A cached clip, with how often it has been started and the sources that are playing it.</summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private readonly List<AudioSource> _chain = [];
    private readonly string _path = path;
    private readonly AudioClip _clip = clip;
    private uint _priority;

    public string Path => _path;
    public AudioClip Clip => _clip;

    /// <summary>The number of times it was started.</summary>
    public uint Priority => _priority;

    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain.Count > 0;
        }
    }

    public void Chain(AudioSource? source)
    {
        if (!source.Exists())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        UpdateChain();
        _chain.Add(source);
        _priority++;
    }

    public void UpdateChain() => _chain.RemoveAll(source => !source.IsSounding(_clip));
}
